/*
 * Maps a popup's tag to the action that closes it, for OnBackButtonPressed, which passes in the
 * top of the stack. Rows that need the node are methods taking it, and the rest ignore it and let
 * the popup's own controller close it. The small helpers below are shared by several rows and by
 * the other topics' methods.
 */
namespace Vexmoor.Game;

/// <summary>What the back key does to each kind of popup. A row of more than a line is a method in its topic's file.</summary>
public sealed partial class StackManager
{
    /// <summary>
    /// Null means the tag has no row, as with StickStore: the press then does nothing and the popup
    /// stays open.
    /// </summary>
    private Action<Node>? RowOf(Node popup) => popup.Tag switch
    {
        // Anywhere.
        PopupTags.Leave => CloseLeavePopup,
        PopupTags.Setting => CloseWithSound,
        PopupTags.Message => CloseWithSound,
        PopupTags.NoInternetOverPopup => CloseWithSound,
        PopupTags.AppUpdate => Close,
        PopupTags.RateUs => CloseAndResume,
        PopupTags.MoreLives => CloseLives,
        PopupTags.Shop => CloseShop,
        PopupTags.LocalPurchase => CloseBundle,

        // The main screen.
        PopupTags.EarnStar => CloseEarnStar,
        PopupTags.MoreLevels => CloseAndResume,
        PopupTags.Playing => CloseLevelPopup,
        PopupTags.NoInternet => CloseNoInternet,
        PopupTags.Task => _ => CloseTaskWindow(),
        PopupTags.DailyTask => _ => DailyTaskController.Instance.CloseWithSound(),
        PopupTags.AreaScreen => _ => AreaManager.Instance.CloseAreaScreen(),
        PopupTags.ViewScreen => _ => CloseViewer(),
        PopupTags.RollingOffers => _ => RollingOfferController.Instance.PopUp.closeOffer(),
        PopupTags.DailyBonus => _ => DailyBonusUI.Instance.OnBackButton(),
        PopupTags.SpinWheel => _ => SpinWheelContoller.Instance.closeSpinWheel(needToPlaySound: true),
        PopupTags.Possibility => _ => SpinWheelContoller.Instance.ClosePossibilityScreen(neeToPlaySound: true),
        PopupTags.Profile => _ => UserProfile_Manager.Instance.CloseProfileScreen(),

        // A level.
        PopupTags.Result => CloseResult,
        PopupTags.PowerSelection => _ => Hud.OnBoosterSkipped(),

        // Adverts.
        PopupTags.SkipAds => _ => SkipAdsController.Instance.OnCloseAdsScreenClick(),
        PopupTags.AdsNotLoaded => CloseAdsNotLoaded,
        PopupTags.AdsNoInternet => _ => AdsController.Instance.CloseNoInternetPanel(isButtonClick: false),

        _ => null,
    };

    /// <summary>
    /// The popup leaves the stack at once but is hidden only when its content has dropped, 0.1 +
    /// 0.2625, so about 0.36 seconds later.
    /// </summary>
    private static void Close(Node popup) => UIExtension.Close(popup);

    private static void CloseWithSound(Node popup)
    {
        Vexmoor_AudioManager.Instance.ButtonClose();
        Close(popup);
    }

    private static void CloseAdsNotLoaded(Node popup)
    {
        Vexmoor_AudioManager.Instance.ButtonClose();
        AdsController.Instance.CloseAdsNotLoadedPanel();
    }

    /// <summary>
    /// The Leave tag is used in both scenes, so the scene decides between resuming the level and
    /// staying in the game.
    /// </summary>
    private void CloseLeavePopup(Node popup)
    {
        if (IsInLevel) ResumeLevel(popup);
        else StayInGame(popup);
    }
}
