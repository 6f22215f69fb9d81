/*
 * OpenSharePopupClick flips isShareUIOpen and sends the two buttons up from ClosedY or back down
 * to it, where they are hidden. Once out, one button leads to ShareBtnClick, which shares the
 * texts and address in SocialData, and the other to ShareInstaClick, which opens the address kept
 * there for a platform name.
 */
namespace Vexmoor.Game;

/// <summary>A share button that fans out two more: one for the system's share, one for the game's photo page.</summary>
public sealed class ShareHandler : SceneSingleton<ShareHandler>
{
    /// <summary>
    /// The heights are 130 apart: 52 folded, then 182 and 312 for the two buttons when fanned out.
    /// </summary>
    public const float ClosedY = 52;
    public const float ShareY = 182;
    public const float PlatformY = 312;
    public const string PhotosPlatform = "Photos";

    private const float FanSeconds = 0.5f;

    public required Node ShareBtn { get; init; }

    public required Node InstashareBtn { get; init; }

    public SocialSharing SocialData { get; init; } = SocialSharing.FromSettings(AppSettings.Current);

    public static ShareHandler? instance => Existing;

    public bool isShareUIOpen { get; private set; }

    public void OpenSharePopupClick()
    {
        // Flipped before the buttons move, so a click in the middle of a movement reverses it.
        isShareUIOpen = !isShareUIOpen;
        if (isShareUIOpen) FanOut();
        else FoldIn();
    }

    public void ShareBtnClick()
    {
        GameAnalyticsConfig.Instance.InvokeEvents("share_clicked_level_complete");
        var outcome = Links.Share(SocialData.ShareSubject, SocialData.ShareMessage, SocialData.GameURL);
        // Copied is the one outcome logged as a share. Any other becomes a warning that names it.
        if (outcome == LinkOutcome.Copied) LogData.Log("shared game sucess !");
        else LogData.LogWarning($"The game was not shared: {outcome}.");
    }

    public void ShareInstaClick(string platform)
    {
        GameAnalyticsConfig.Instance.InvokeEvents("share_clicked_level_complete_instagram");
        Links.Open(SocialData.UrlOf(platform));
    }

    /// <summary>Stops a fold that is still running, or its end would hide the buttons that have just come out.</summary>
    private void FanOut()
    {
        foreach (var (button, y) in new[] { (ShareBtn, ShareY), (InstashareBtn, PlatformY) })
        {
            button.StopTweens();
            button.Active = true;
            button.MoveTo(new Vector2(button.Position.X, y), FanSeconds).Eased(Ease.OutBack).InRealTime();
        }
    }

    private void FoldIn()
    {
        // Ends a fan-out that is still running, so that two moves do not pull on one button.
        ShareBtn.StopTweens();
        InstashareBtn.StopTweens();
        ShareBtn.MoveTo(new Vector2(ShareBtn.Position.X, ClosedY), FanSeconds).Eased(Ease.InBack).InRealTime();
        // Both moves last FanSeconds, so the end of this one serves to hide both buttons.
        InstashareBtn.MoveTo(new Vector2(InstashareBtn.Position.X, ClosedY), FanSeconds).Eased(Ease.InBack).InRealTime()
            .OnComplete(() => ShareBtn.Active = InstashareBtn.Active = false);
    }
}
