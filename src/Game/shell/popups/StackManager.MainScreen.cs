/*
 * Closes popups of the main screen once OnBackButtonPressed has picked the method by the popup's
 * tag. Rows that call GameStartStack.Resume do so after the close, when the popup has already left
 * the stack.
 */
namespace Vexmoor.Game;

/// <summary>The back key's rows for the main screen's popups.</summary>
public sealed partial class StackManager
{
    private const int LastLevelWithCloseEvent = 15;

    private static void StayInGame(Node quitPopup)
    {
        CloseWithSound(quitPopup);
        GameAnalyticsConfig.Instance.InvokeEvents("On_Game_Exit_Popup_Closed");
        Banner.Destroy();
    }

    private static void CloseAndResume(Node popup)
    {
        CloseWithSound(popup);
        GameStartStack.Resume();
    }

    private static void CloseLevelPopup(Node popup)
    {
        if (Vexmoor_BoostersHandle.Instance.boooster_tutorial_is_not_completed) return;

        var (analytics, level) = (GameAnalyticsConfig.Instance, Data.CurrentLevelNumber());
        analytics.InvokeEvents("Level_Popup_Close_Clicked");
        // Closing level 15 sends both events, closing level 16 only the click event above.
        if (level <= LastLevelWithCloseEvent) analytics.SetLevelEvents(LevelEventKind.PopUpClose, level);

        Vexmoor_BoostersHandle.Instance.RestoreBoosterData();
        CloseAndResume(popup);
    }

    /// <summary>It may stand in a queued task window's place. After its continue button, the level popup hands back.</summary>
    private static void CloseEarnStar(Node popup)
    {
        Close(popup);
        // Close has already taken this popup off the stack, so IsNullable asks about the others.
        // The flag is read here before the next line clears it.
        if (!SceneHandler.Instance.isEarnStarClicked && StackExtension.IsNullable()) GameStartStack.Resume();
        SceneHandler.Instance.isEarnStarClicked = false;
    }

    private static void CloseNoInternet(Node popup)
    {
        CloseWithSound(popup);
        InputController._canInput = true;
        // Without a main screen, or with its area screen open, the work ends with input switched
        // back on.
        if (MainScreen.Existing is not { isAreaScreenOpen: false } screen) return;

        screen.PanelIn();
        GameStartStack.Resume();
    }
}
