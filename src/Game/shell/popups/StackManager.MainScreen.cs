namespace Vexmoor.Game;

/// <summary>The back key's rows for the main screen's popups.</summary>
public sealed partial class StackManager
{
    private static void StayInGame(Node quitPopup)
    {
        CloseWithSound(quitPopup);
        GameAnalyticsConfig.Instance.InvokeEvents("On_Game_Exit_Popup_Closed");
        Banner.Destroy();
    }

    private static void CloseEarnStar(Node popup)
    {
        Close(popup);
        SceneHandler.Instance.isEarnStarClicked = false;
    }
}
