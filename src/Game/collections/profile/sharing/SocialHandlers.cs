namespace Vexmoor.Game;

/// <summary>Shares the game, or opens its page on a platform, with no event of its own.</summary>
public sealed class SocialHandlers : Component
{
    public SocialSharing SocialData { get; init; } = SocialSharing.FromSettings(AppSettings.Current);

    public void Share() => Links.Share(SocialData.ShareSubject, SocialData.ShareMessage, SocialData.GameURL);

    public void OpenURL(string platform) => Links.Open(SocialData.UrlOf(platform));
}
