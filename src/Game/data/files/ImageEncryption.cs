using System.Security.Cryptography;

namespace Vexmoor.Game;

/// <summary>The cipher of stored pictures: AES-128 in CBC mode, padded with zeros, which a PNG reader ignores.</summary>
public static class ImageEncryption
{
    private const int BlockLength = 16;

    private static byte[] Key => Convert.FromHexString(AppSettings.Current.PictureKey);

    private static byte[] Iv => Convert.FromHexString(AppSettings.Current.PictureIv);

    public static byte[] Encrypt(byte[] bytes)
    {
        using var aes = Extends.AesWith(Key);
        return aes.EncryptCbc(bytes, Iv, PaddingMode.Zeros);
    }

    /// <summary>The bytes with their padding; none when they are not whole blocks.</summary>
    public static byte[]? Decrypt(byte[] bytes)
    {
        using var aes = Extends.AesWith(Key);
        return bytes.Length % BlockLength == 0 ? aes.DecryptCbc(bytes, Iv, PaddingMode.None) : null;
    }
}
