/*
 * Checks the settings and reports each problem as a sentence that names the setting. Each check
 * yields null when it holds, and Problems drops the nulls, so an empty result means that all
 * passed.
 */
using System.Globalization;
using System.Net.Mail;
using System.Runtime.CompilerServices;

namespace Vexmoor.Game;

public sealed partial record AppSettings
{
    /// <summary>
    /// Counted in characters: 32 hex digits spell 16 bytes, while 32 ASCII characters are 32 bytes.
    /// </summary>
    private const int KeyLength = 32;

    public IEnumerable<string> Problems() => Checks().OfType<string>();

    private IEnumerable<string?> Checks() =>
    [
        Require(IsDecimal(AppVersion), $"{nameof(AppVersion)} must be a plain decimal, such as 1.0."),
        Require(IsTextKey(SaveKey), $"{nameof(SaveKey)} must be {KeyLength} ASCII characters."),
        RequireHex(SaveIv),
        RequireHex(PictureKey),
        RequireHex(PictureIv),
        RequireHex(PackagePictureKey),
        RequireHex(PackagePictureIv),
        RequireAddress(LiveServerUrl),
        RequireAddress(DevelopmentServerUrl),
        RequireAddress(RemoteConfigUrl),
        RequireAddress(StorageUrl),
        RequireAddress(StoreUrl),
        RequireAddress(TestTrackUrl),
        RequireAddress(PrivacyPolicyUrl),
        RequireAddress(TermsUrl),
        .. SocialUrls.Select(social => RequireAddress(social.Value, $"{nameof(SocialUrls)}.{social.Key}")),
        Require(IsEmptyOrMail(SupportAddress), $"{nameof(SupportAddress)} must be empty or an e-mail address."),
    ];

    private static string? Require(bool holds, string problem) => holds ? null : problem;

    /// <summary>
    /// The compiler fills in key with the argument's own text, so RequireHex(SaveIv) reports
    /// "SaveIv". Pass the property itself, or a key as well, as the social links do.
    /// </summary>
    private static string? RequireHex(string value, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Require(value.Length == KeyLength && value.All(char.IsAsciiHexDigit), $"{key} must be {KeyLength} hex digits.");

    private static string? RequireAddress(string value, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Require(value == "" || Web.IsAddress(value, out _), $"{key} must be empty or an http or https address.");

    /// <summary>
    /// Signs, spaces, thousands separators and exponents are refused: "1.0" passes, "1.0.2" and
    /// "-1" do not.
    /// </summary>
    private static bool IsDecimal(string text) =>
        decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _);

    private static bool IsTextKey(string text) => text.Length == KeyLength && text.All(char.IsAscii);

    /// <summary>
    /// The comparison refuses text that parses but holds more than the bare address, such as a
    /// display name before it.
    /// </summary>
    private static bool IsEmptyOrMail(string text) =>
        text == "" || (MailAddress.TryCreate(text, out var mail) && mail.Address == text);
}
