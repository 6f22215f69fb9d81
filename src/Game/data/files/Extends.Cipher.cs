using System.Security.Cryptography;
using System.Text;

namespace Vexmoor.Game;

/// <summary>The cipher of save files and of the server's login reply: AES-256 in CBC mode, as one line of Base64.</summary>
public static partial class Extends
{
    // The cipher has no checksum, so a damaged block shows only as bytes that are no text.
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static byte[] ENC_KEYS => AppSettings.Current.SaveKeyBytes;

    private static byte[] ENC_IV => AppSettings.Current.SaveIvBytes;

    public static string Encrypt(string text) => AESEncrypt(text, ENC_KEYS, ENC_IV);

    /// <summary>The plain text, or none when this is not the cipher text of one.</summary>
    public static string? Decrypt(string text) => AESDecrypt(text, ENC_KEYS, ENC_IV);

    public static string AESEncrypt(string text, byte[] key, byte[] iv)
    {
        ArgumentException.ThrowIfNullOrEmpty(text);
        using var aes = AesWith(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));
    }

    /// <inheritdoc cref="Decrypt"/>
    public static string? AESDecrypt(string text, byte[] key, byte[] iv)
    {
        using var aes = AesWith(key);
        try
        {
            return text.Length == 0 ? null : StrictText.GetString(aes.DecryptCbc(Convert.FromBase64String(text), iv));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or DecoderFallbackException)
        {
            return null;
        }
    }

    internal static Aes AesWith(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
