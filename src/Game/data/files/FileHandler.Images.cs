namespace Vexmoor.Game;

public static partial class FileHandler
{
    /// <summary>Writes a picture as an encrypted PNG.</summary>
    public static void StoreEncryptImage(Picture picture, string folder, string file) =>
        Profile.Data.WriteBytes(GetPath(file, folder), ImageEncryption.Encrypt(RasterPicture.Encode(picture)));

    /// <summary>The stored picture; none when the file is missing or damaged.</summary>
    public static Picture? FetchDecryptImage(string folder, string file) =>
        Profile.Data.ReadBytes(GetPath(file, folder)) is { } stored && ImageEncryption.Decrypt(stored) is { } png
            ? RasterPicture.Decode(png)
            : null;
}
