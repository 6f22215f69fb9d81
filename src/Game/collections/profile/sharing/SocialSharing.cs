namespace Vexmoor.Game;

/// <summary>What a share carries, and where each social platform has the game. The addresses are the operator's settings.</summary>
public sealed class SocialSharing
{
    public string GameURL = "";
    public string ShareSubject = "Vexmoor";
    public string ShareMessage = "Come and pot every ball with me in Vexmoor!";
    public List<SocialMediation> SharingPlateforms = [];

    public static SocialSharing FromSettings(AppSettings settings) => new()
    {
        GameURL = settings.StoreUrl,
        SharingPlateforms = [.. settings.SocialUrls.Select(entry => new SocialMediation { Plateform = entry.Key, URL = entry.Value })],
    };

    /// <summary>The address of a platform, or empty when it has none: opening that tells the player no link is set up.</summary>
    public string UrlOf(string platform) => SharingPlateforms.FirstOrDefault(entry => entry.Plateform == platform)?.URL ?? "";
}

public sealed class SocialMediation
{
    public string Plateform = "";
    public string PackageName = "";
    public string URL = "";
}
