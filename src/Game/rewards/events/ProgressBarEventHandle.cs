namespace Vexmoor.Game;

/// <summary>The clock of the progress-bar event on the main screen: it tells the time left and ends the event.</summary>
public sealed class ProgressBarEventHandle : SceneSingleton<ProgressBarEventHandle>
{
    /// <summary>Three days.</summary>
    public const int Length = 259200;

    public const string Finished = "Finished";

    /// <summary>Raised on every tick with the text of the time left.</summary>
    public static readonly GameEvent<string> OnProgressBarTimeUpdate = new();

    public int EventSecound { get; init; } = Length;

    /// <summary>Whole event lengths since the start.</summary>
    public int EventInterval { get; private set; }

    public string TotalRemainingTimes { get; private set; } = "";

    private static ProgressBarEventData Event => Data.ProgressBarEventData();

    /// <summary>Seconds since the event's start; a stamp of 0 counts as now.</summary>
    public static double SecondsSinceStart()
    {
        var stamp = Extends.LongConversion(Event.EventsRemainingTime);
        var start = stamp == 0 ? SteadyClock.Now : Extends.GetLocalizeDateTime(Event.EventsRemainingTime);
        return (SteadyClock.Now - start).TotalSeconds;
    }

    public void TimeHandle()
    {
        if (Event.IsEventActivated && !Event.IsEventTimesCompleted)
        {
            var elapsed = (long)Math.Floor(SecondsSinceStart());
            EventInterval = (int)(elapsed / EventSecound);
            if (EventInterval < 1) TotalRemainingTimes = Extends.GetDaysFormat(TimeSpan.FromSeconds(EventSecound - elapsed));
            else EndEvent();
        }
        else if (Event.IsEventTimesCompleted)
        {
            Event.IsEventCompleted = true;
            TotalRemainingTimes = Finished;
        }

        OnProgressBarTimeUpdate.Raise(TotalRemainingTimes);
    }

    protected override void OnEnable()
    {
        Listen(SteadyClock.Tick, TimeHandle);
        TimeHandle();
    }

    private void EndEvent()
    {
        EventInterval = 0;
        Event.IsEventTimesCompleted = Event.IsEventCompleted = true;
        TotalRemainingTimes = Finished;
        if (MainScreen.Existing is not { } screen) return;

        screen.m_progressbarpanel.Active = false;

        // An event that ends takes back what its bar held: the input, once, unless something else holds it.
        var isBusy = screen.IsProgressBarRewardsCollecting || screen.IsAnimationPlaying || !StackExtension.IsNullable();
        if (!isBusy && !SceneHandler.Instance.scene_loading) InputController.Instance.EnableInput();
    }
}
