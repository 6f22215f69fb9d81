using System.Text;

namespace Vexmoor.Game;

/// <summary>What an operator may change: content/settings.json and a file laid over it. Any address may be empty.</summary>
public sealed partial record AppSettings : ISettings
{
    /// <summary>What the host provided, or else the settings that ship with the game.</summary>
    public static AppSettings Current => Runtime.Current.Find<AppSettings>() ?? Runtime.Current.Provide(Load());

    /// <summary>A plain decimal, because the update check compares it as a number.</summary>
    public required string AppVersion { get; init; }

    /// <summary>The AES-256 key of the save files and the server's replies: 32 characters, used as their ASCII bytes.</summary>
    public required string SaveKey { get; init; }

    /// <summary>32 hex digits, as are the picture keys and IVs.</summary>
    public required string SaveIv { get; init; }

    /// <summary>For the pictures stored in the data folder, such as the player's own.</summary>
    public required string PictureKey { get; init; }

    public required string PictureIv { get; init; }

    /// <summary>For the encrypted pictures within a content package.</summary>
    public required string PackagePictureKey { get; init; }

    public required string PackagePictureIv { get; init; }

    /// <summary>Off: the game talks to the development server, and the player counts as one of us.</summary>
    public required bool LiveServer { get; init; }

    public required string LiveServerUrl { get; init; }

    public required string DevelopmentServerUrl { get; init; }

    public required string RemoteConfigUrl { get; init; }

    public required string StorageUrl { get; init; }

    /// <summary>Areas come from content packages.</summary>
    public required bool IsContentPackage { get; init; }

    /// <summary>A login during play never restarts the game with the server's record.</summary>
    public required bool IsDeveloerMode { get; init; }

    /// <summary>Plays as another device, by adding <see cref="FakeDataID"/> to the device id.</summary>
    public required bool FakeData { get; init; }

    public required string FakeDataID { get; init; }

    public required string StoreUrl { get; init; }

    public required string TestTrackUrl { get; init; }

    public required string PrivacyPolicyUrl { get; init; }

    public required string TermsUrl { get; init; }

    /// <summary>The game's page on each social platform, by the platform's name.</summary>
    public required IReadOnlyDictionary<string, string> SocialUrls { get; init; }

    public required string SupportAddress { get; init; }

    public byte[] SaveKeyBytes => Encoding.ASCII.GetBytes(SaveKey);

    public byte[] SaveIvBytes => Convert.FromHexString(SaveIv);

    /// <summary>With no server of any kind the game is complete by itself, and never needs a network.</summary>
    public bool UsesNetwork =>
        (LiveServer ? LiveServerUrl : DevelopmentServerUrl) != "" || RemoteConfigUrl != "" || StorageUrl != "";

    /// <inheritdoc cref="SettingsFile.Load"/>
    public static AppSettings Load(string? overlayFile = null) => SettingsFile.Load<AppSettings>(overlayFile);

    /// <summary>
    /// Where <see cref="Packages.Load"/> finds a package that a table gives by address or by name. A name is looked for on the
    /// storage server when there is one, and else among the game's own files.
    /// </summary>
    public string PackageAddress(string link) => StorageUrl == "" || Web.IsAddress(link, out _)
        ? link
        : Web.Combine(StorageUrl, Uri.EscapeDataString(link) + Packages.Extension);
}
