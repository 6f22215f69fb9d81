/*
 * Answers a click on the spin button: if the state of the shot and the table allows it, the use is
 * reported to analytics and Brelko_SpinHandle opens the selector; otherwise nothing happens.
 */
namespace Vexmoor.Game;

/// <summary>The button that opens the spin selector.</summary>
public sealed class Brelko_CueSpinner : Component
{
    private const string UsedEvent = "On_ball_spinner_used";

    /// <summary>
    /// The pattern also fails when there is no cue controller, and the &amp;&amp; chain then stops
    /// before the other handlers are read.
    /// </summary>
    private static bool CanOpen =>
        Brelko_CueController.Instance is { _isstartedshoot: false, _isturncomplete: false }
        && !ShotGuards.IsInterrupted && !ShotGuards.AreBallsBeingPlaced && !ShotGuards.IsLightningArmed
        && !Brelko_PowerHandle.Instance.isShortTacking && !Brelko_TutorialHandle.Instance.IsTutorialEnable
        && !Brelko_GameHandler.Instance.IsToolTipProcessing && !Brelko_UIHandler.Instance._IsGameCompleted;

    public void Open()
    {
        if (!CanOpen) return;

        var level = $"Level_{Data.CurrentLevelNumber()}";
        GameAnalyticsConfig.Instance.CustomSingleEvents($"{UsedEvent}:{level}");
        GameAnalyticsConfig.Instance.ParamEvents(UsedEvent, level);
        Vexmoor_AudioManager.Instance.ButtonClick();
        Brelko_SpinHandle.Instance.Open();
        AnalyticsHandle.Existing?.AdjustSpinClickCount();
    }
}
