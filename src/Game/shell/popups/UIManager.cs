/*
 * Opens popups and quits the game for buttons. OpenPopup ignores presses while input is off, then
 * holds input for 0.25 seconds against a double tap.
 */
namespace Vexmoor.Game;

/// <summary>Actions that any view may bind a button to.</summary>
public static class UIManager
{
    private const float OpeningLock = 0.25f;

    public static void Leave()
    {
        GameAnalyticsConfig.Instance.InvokeEvents("On_Game_Exit_Leave_Clicked");
        Runtime.Quit();
    }

    public static void OpenPopup(Node popup)
    {
        if (!InputController.canInput) return;

        InputController.Instance.DisableInputForDelay(OpeningLock);
        UIExtension.Animate(popup);
    }
}
