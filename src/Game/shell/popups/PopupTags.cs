/*
 * Names each kind of popup with a string that a view puts in its node's Tag, as HowToPlayView does
 * with HowToPlay. Popups that share a tag cannot be told apart by it, so a new kind needs a value
 * of its own. The values mix several spellings, and string equality in C# heeds case, so use the
 * constants rather than retyped text.
 */
namespace Vexmoor.Game;

/// <summary>The kinds of popup. The back key closes a popup by its tag, and leaves one whose tag it does not know.</summary>
public static class PopupTags
{
    /// <summary>The quit popup, the pause panel and a level's exit panel.</summary>
    public const string Leave = "LeavePopup";

    public const string Setting = "SettingPopup";
    public const string Message = "MessagePopup";
    public const string AppUpdate = "AppUpdatePopup";
    public const string RateUs = "rate_us_popup";
    public const string NoInternet = "no_internet_popup";
    /// <summary>
    /// Begins with the whole of the NoInternet value, so tags must be compared in full and not by
    /// prefix.
    /// </summary>
    public const string NoInternetOverPopup = "no_internet_popup_with_popscreen";

    // The main screen.
    public const string Playing = "PlayingPopup";
    public const string HowToPlay = "HowToPlay";
    public const string MoreLives = "MorelivesPopup";
    public const string MoreLevels = "more_level_screen_popup";
    public const string EarnStar = "EarnStarPopup";
    public const string Task = "TaskPopup";
    public const string AreaScreen = "AreaScreenPopup";
    public const string ViewScreen = "ViewScreenPopup";

    // A level.
    public const string Result = "state_screen_panel";
    public const string PowerSelection = "power_selection_panel";
    /// <summary>
    /// Separate from StickStore, whose value is the end of this one, so a match on part of the text
    /// would confuse the two.
    /// </summary>
    public const string PlayingStickStore = "PlayingStickStore";

    // Rewards.
    public const string SpinWheel = "SpinWheel";
    public const string Possibility = "PossibilityScreen";
    public const string RollingOffers = "RollingOffers";
    public const string DailyTask = "DailyTask";
    public const string DailyBonus = "DailyBonusPopup";
    public const string ProgressBar = "progress_bar_screen_popup";

    // Collections.
    public const string Profile = "Profile";
    public const string EnterEmail = "EnterEmailScreen";
    public const string EnterOtp = "EnterOTPScreen";
    public const string StickStore = "StickStore";
    public const string PurchaseConfirmation = "PurchaseConfirmation";

    // The shop and adverts.
    public const string Shop = "InAppScreenPopup";
    public const string LocalPurchase = "local_purchase_screen_panel";
    public const string SkipAds = "SkipAds";
    public const string WatchAds = "WatchAds";
    public const string AdsNotLoaded = "ads_not_loaded_screen";
    public const string AdsNoInternet = "AdsNoInternetScreen";
    /// <summary>
    /// This tag and the next differ in value from AdsNotLoaded and AdsNoInternet, so code that
    /// handles one pair does not thereby handle the other.
    /// </summary>
    public const string OlderAdsNotLoaded = "AdsNotLoadedPanel";
    public const string OlderAdsNoInternet = "NoInternetPanel";
}
