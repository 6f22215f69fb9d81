using System.Security.Cryptography;
using System.Text;

namespace Vexmoor.Game;

/// <summary>Shows a package's encrypted pictures, each by way of a copy in the data folder that stays encrypted.</summary>
public static class EncryptedImageHandler
{
    private const string CacheFolder = "imageCache";

    private static byte[] Key => Convert.FromHexString(AppSettings.Current.PackagePictureKey);

    private static byte[] Iv => Convert.FromHexString(AppSettings.Current.PackagePictureIv);

    public static void StoreFile(string name, byte[]? asset, Sprite image)
    {
        if (asset is null) return;

        var path = FileHandler.GetPath(CreateMD5(name), CacheFolder);
        var picture = Profile.Data.ReadBytes(path) is { } cached ? Decode(cached) : null;
        if (picture is null) Profile.Data.WriteBytes(path, asset);
        image.Picture = picture ?? Decode(asset) ?? image.Picture;
    }

    public static string CreateMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    private static Picture? Decode(byte[] encrypted)
    {
        if (AesCryptographyService.Decrypt(encrypted, Key, Iv) is not { } file) return null;

        var text = Encoding.UTF8.GetString(file).TrimEnd('\0');
        return SvgPicture.TryParse(text, out var drawing) ? drawing : RasterPicture.Decode(file);
    }
}
