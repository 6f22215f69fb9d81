using System.Security.Cryptography;

namespace Vexmoor.Game;

/// <summary>Undoes AES-128 in CBC mode, for pictures that were padded with zeros.</summary>
public static class AesCryptographyService
{
    private const int BlockLength = 16;

    /// <summary>The bytes with their padding; none when they are not whole blocks.</summary>
    public static byte[]? Decrypt(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = Extends.AesWith(key);
        return data.Length % BlockLength == 0 ? aes.DecryptCbc(data, iv, PaddingMode.None) : null;
    }
}
