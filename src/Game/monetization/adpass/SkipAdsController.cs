namespace Vexmoor.Game;

/// <summary>The ad pass on the main screen: its popup, and the granting of each step.</summary>
public sealed partial class SkipAdsController : SceneSingleton<SkipAdsController>
{
    public required AdPassPopup SkipAdsScreen { get; init; }

    /// <summary>The reward of the advert that was watched last.</summary>
    private static Prize LatestPrize => AdsSkipData.AdsSkipRewards()[AdsSkipData.WatchAdsCount() - 1].ToPrize();

    public void OpenSkipAdsScreen()
    {
        AdsSkipData.ResetIfExpired();
        SetUpSkipAdsPopup(animate: false);
        UIExtension.Animate(SkipAdsScreen);
    }

    public void CloseAdsScreen() => UIExtension.Close(SkipAdsScreen);

    public void OnCloseAdsScreenClick()
    {
        Vexmoor_AudioManager.Instance.ButtonClose();
        CloseAdsScreen();
    }

    public void OnWatchAdsClick() =>
        AdsController.ShowRewardedAd(AdPlacement.REWARDED_SKIP_ADS, AdsSkipHandler.Instance.OnSkipAdsComplete, null, null);

    protected override void OnStart()
    {
        if (AdsSkipData.IsRewarding()) UpdateRewards(LatestPrize, animate: false);
    }

    private static void UpdateRewards(Prize prize, bool animate)
    {
        prize.Grant(animate);
        AdsSkipData.ChangeIsRewarding(false);

        // The debt is struck off at once, so a crash must not lose what paid it.
        ServerConfig.Instance.SaveLocalData();
    }

    private void SetUpSkipAdsPopup(bool animate) =>
        SkipAdsScreen.Show([.. AdsSkipData.AdsSkipRewards().Select(step => step.ToPrize())], AdsSkipData.WatchAdsCount(), animate);
}
