namespace Vexmoor.Game;

// The two panels that stand in for an advert that could not be had.
public sealed partial class AdManager
{
    public const string NotLoadedText = "There were no Ads available! Please try again after sometime.";
    public const string GrantedText = "There were no Ads available but\nwe granted your rewards\nanyways!";

    /// <summary>Long enough for a closing panel to be gone.</summary>
    private const float BonusCheckDelay = 0.26f;

    public required Label AdNotLoadedMsg { get; init; }

    public required Node AdsNotLoadedPanel { get; init; }

    public required Node NoInternetPanel { get; init; }

    /// <summary>Closing the no-adverts panel pays the free coins.</summary>
    public bool NeedToGiveRewards { get; private set; }

    public void OpenNoInternetPanel()
    {
        GameAnalyticsConfig.Instance.InvokeEvents("no_internet_available");
        UIExtension.Animate(NoInternetPanel);
    }

    public void OpenAdsNotLoadedPanel(bool needToGiveRewards)
    {
        GameAnalyticsConfig.Instance.InvokeEvents("On_rewarded_no_ads_available_popup_shown");
        NeedToGiveRewards = needToGiveRewards;
        AdNotLoadedMsg.Text = needToGiveRewards ? GrantedText : NotLoadedText;
        UIExtension.Animate(AdsNotLoadedPanel);
    }

    public void CloseAdsNotLoadedPanel()
    {
        if (!AdsNotLoadedPanel.Active) return;

        Vexmoor_AudioManager.Instance.ButtonClick();
        UIExtension.Close(AdsNotLoadedPanel);

        // Cleared first, so that the panel pays once however it is closed.
        if (NeedToGiveRewards)
        {
            NeedToGiveRewards = false;
            AppRewarded.OnGiveFreeCoinWithOutAds();
        }

        AppRewarded.LoadAd();
        if (DailyBonusUI.Existing is { isRewardScreenAd: true })
        {
            InputController.Instance.DisableInputForDelay(BonusCheckDelay);
            DailyBonusSystem.Instance.CheckBonuswithDelay(BonusCheckDelay);
        }
    }

    public void CloseNoInternetPanel(bool isButtonClick)
    {
        if (!NoInternetPanel.Active) return;

        Vexmoor_AudioManager.Instance.Play(isButtonClick ? InterfaceSound.Button : InterfaceSound.ButtonClose);
        UIExtension.Close(NoInternetPanel);
        AppRewarded.LoadAd();
    }

    /// <summary>Closes the top popup, and brings back the screen that made way for it.</summary>
    public void CloseInternet()
    {
        StackManager.Back();
        if (StackManager.Instance.SaveLastScreeenBeforeOpening is { } screen) UIExtension.Animate(screen);
    }
}
