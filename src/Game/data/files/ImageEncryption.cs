using System.Security.Cryptography;

namespace Vexmoor.Game;

/// <summary>The cipher of stored pictures: AES-128 in CBC mode, padded with zeros, which a PNG reader ignores.</summary>
public static class ImageEncryption
{
    private static byte[] Key => Convert.FromHexString(AppSettings.Current.PictureKey);

    private static byte[] Iv => Convert.FromHexString(AppSettings.Current.PictureIv);

    public static byte[] Encrypt(byte[] bytes)
    {
        using var aes = Extends.AesWith(Key);
        return aes.EncryptCbc(bytes, Iv, PaddingMode.Zeros);
    }

    /// <inheritdoc cref="AesCryptographyService.Decrypt"/>
    public static byte[]? Decrypt(byte[] bytes) => AesCryptographyService.Decrypt(bytes, Key, Iv);
}
