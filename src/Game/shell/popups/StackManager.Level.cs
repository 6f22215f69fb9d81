namespace Vexmoor.Game;

/// <summary>The back key in a level.</summary>
public sealed partial class StackManager
{
    private const float PlayingTimeScale = 2;

    private static bool IsTableBusy => Brelko_PowerHandle.Existing is { isCueTouch: true };

    private static bool IsMagicBoxBusy => MagicBoxRewardHandler.Existing is { isRewarding: true } or { isAnimating: true };

    /// <summary>Opens the pause panel, which the first level does without.</summary>
    /// <param name="needtoopen">Even over a magic box's reward.</param>
    public void OpenLeavePanel(bool needtoopen)
    {
        if (!needtoopen && IsMagicBoxBusy) return;
        if (LevelCompleteRewards.Existing is { Reveal.Active: true }) return;
        if (!Extends.IsLevelEditor() || Data.CurrentLevelIndex() == 0) return;
        if (Brelko_UIHandler.Existing is not { _LeavePanel: { Active: false } panel }) return;

        GameAnalyticsConfig.Instance.InvokeEvents("On_pause_button_Clicked");
        Brelko_AudioManager.Instance.ButtonClick();
        UIExtension.Animate(panel);
    }

    private void PauseLevel()
    {
        ServerConfig.Instance.SaveAndExitData();
        OpenLeavePanel(needtoopen: true);
    }

    private void ResumeLevel(Node leavePanel)
    {
        Close(leavePanel);
        if (!IsMagicBoxBusy) Time.Scale = PlayingTimeScale;
    }
}
