/*
 * Losing focus saves the record, though only once one has been applied; regaining it restores
 * input and chooses a time scale from what is on screen.
 */
namespace Vexmoor.Game;

/// <summary>Switching away from the game, and back.</summary>
public sealed partial class ServerConfig
{
    private const float NormalTimeScale = 1;
    private const float TableTimeScale = 2;

    public bool IsGameInBackground { get; private set; }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) ComeBack();
        else if (IsGameLoaded) GoToBackground();
    }

    private static float TimeScaleOnReturn()
    {
        if (!Brelko_GameHandler.Exists) return NormalTimeScale;

        // The pause panel restarts time itself when it closes.
        if (Brelko_UIHandler.Existing?._LeavePanel is { ActiveInTree: true }) return Time.Scale;

        // With no reward box at all both patterns fail, so the table runs at 2; a box that is
        // rewarding or animating holds it at 1.
        var isBoxBusy = MagicBoxRewardHandler.Existing is { isRewarding: true } or { isAnimating: true };
        return isBoxBusy ? NormalTimeScale : TableTimeScale;
    }

    private void ComeBack()
    {
        InputController.Instance.EnableInput();
        Time.Scale = TimeScaleOnReturn();
        IsGameInBackground = false;
    }

    private void GoToBackground()
    {
        // UpdateData writes the record as it stands, so the coins and running grants must be in it
        // first.
        GatherWorkingState();
        UpdateData();
        IsGameInBackground = true;
    }
}
