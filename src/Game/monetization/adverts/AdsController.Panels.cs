namespace Vexmoor.Game;

public sealed partial class AdsController
{
    /// <summary>Long enough for a closing panel to be gone.</summary>
    private const float BonusCheckDelay = 0.26f;

    /// <summary>Up while a rewarded advert is fetched on the spot, and until that advert has closed.</summary>
    public required Node LoadingPanel { get; init; }

    public required Node AdsNotLoadedPanel { get; init; }

    public required Node NoInternetPanel { get; init; }

    public void OpenNoInternetPanel()
    {
        GameAnalyticsConfig.Instance.InvokeEvents("no_internet_available");
        UIExtension.Animate(NoInternetPanel);
    }

    public void OpenAdsNotLoadedPanel()
    {
        GameAnalyticsConfig.Instance.InvokeEvents("On_rewarded_no_ads_available_popup_shown");
        UIExtension.Animate(AdsNotLoadedPanel);
    }

    public void CloseNoInternetPanel(bool isButtonClick)
    {
        Vexmoor_AudioManager.Instance.Play(isButtonClick ? InterfaceSound.Button : InterfaceSound.ButtonClose);
        ResumeDailyBonus();
        UIExtension.Close(NoInternetPanel);
        rewardedAdController.LoadAd();
    }

    public void CloseAdsNotLoadedPanel()
    {
        Vexmoor_AudioManager.Instance.ButtonClick();
        UIExtension.Close(AdsNotLoadedPanel);
        ResumeDailyBonus();
    }

    /// <summary>Closes the top popup, and brings back the screen that made way for it.</summary>
    public void CloseInternet()
    {
        StackManager.Back();
        if (StackManager.Instance.SaveLastScreeenBeforeOpening is { } screen) UIExtension.Animate(screen);
        ResumeDailyBonus();
    }

    private static void ResumeDailyBonus()
    {
        if (DailyBonusUI.Existing is { isRewardScreenAd: true }) DailyBonusSystem.Instance.CheckBonuswithDelay(BonusCheckDelay);
    }
}
