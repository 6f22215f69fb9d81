namespace Vexmoor.Game;

/// <summary>The progress-bar events' part of the record, and their rules.</summary>
public static partial class Data
{
    /// <summary>Events start from this level index on.</summary>
    public const int FirstIndexWithEvents = 14;

    private static ProgressBarEventData Event => Record.ProgressBarEvent;

    private static IReadOnlyList<ProgressBarEventValues> EventTable =>
        GameConfig.Instance.default_data.progress_bar_event_data.Events;

    private static bool IsBeforeEvents => CurrentLevelIndex() < FirstIndexWithEvents;

    public static ProgressBarEventData ProgressBarEventData() => Event;

    /// <summary>The table's entry for the current kind; none when the table lacks it.</summary>
    public static ProgressBarEventValues? ProgressBarRewardsData() =>
        EventTable.FirstOrDefault(entry => entry.EventCode == Event.CurrentEvents);

    /// <summary>The step to show and to pay: the current one, or the last once all are done.</summary>
    public static ProgressBarSubEvents? ProgressBarCurrentSubEventTaskRewards() =>
        StepNumbered(Math.Clamp(Event.CurrentTaskIndex, 0, Math.Max(0, ProgressBarCurrentSubEventsCount() - 1)));

    /// <summary>The step whose target is being worked towards; none once all are done.</summary>
    public static ProgressBarSubEvents? ProgressBarCurrentEvents() => StepNumbered(Event.CurrentTaskIndex);

    public static int ProgressBarCurrentEventsTargets() => ProgressBarCurrentEvents()?.Targets ?? 0;

    public static int ProgressBarCurrentSubEventsCount() => ProgressBarRewardsData()?.SubEvents.Count ?? 0;

    public static bool IsProgressBarSubEventsComplete() => Event.CurrentTaskIndex >= ProgressBarCurrentSubEventsCount();

    public static ProgressBarEvents NextProgressBarEvents() =>
        Event.CurrentEvents == ProgressBarEvents.LevelEvents ? ProgressBarEvents.CoinEvents : Event.CurrentEvents + 1;

    /// <summary>The step of the current kind that carries this number.</summary>
    public static ProgressBarSubEvents? StepNumbered(int number) =>
        ProgressBarRewardsData()?.SubEvents.FirstOrDefault(step => Extends.IntConversion(step.SubEventCode) == number);

    /// <summary>Whether the event's three days are over, by its flag or by the clock, whichever knows first.</summary>
    public static bool IsEventTimeOver() =>
        Event.IsEventTimesCompleted
        || Event.IsEventActivated && ProgressBarEventHandle.SecondsSinceStart() >= ProgressBarEventHandle.Length;

    public static void ProgressBarReset()
    {
        Prefs.SetFlag(Playerprefs.EventUpdateEnable, false);
        (Event.CurrencyCounts, Event.TempViewableScore, Event.CurrentTaskIndex) = (0, 0, 0);
        Event.EventsRemainingTime = Extends.NoStamp;
        (Event.IsEventActivated, Event.IsEventOpened, Event.IsEventTimesCompleted, Event.IsEventCompleted) =
            (false, false, false, false);
    }

    /// <summary>Starts the next event of the rotation.</summary>
    public static void StartProgressBarEvents()
    {
        if (IsBeforeEvents) return;

        Event.CurrentEvents = NextProgressBarEvents();
        ProgressBarReset();
        Event.EventsRemainingTime = Extends.GetBinaryDate(SteadyClock.Now);
        (Event.IsEventActivated, Event.IsEventCompleted, Event.IsEventTimesCompleted) = (true, false, false);

        if (MainScreen.Existing is { } screen)
        {
            Event.IsEventOpened = true;
            screen.m_progressbarpanel.Active = false;
            screen.OnSliderButtonClick();
            ProgressBarEventHandle.Existing?.CallAfter(0.1f, ProgressBarEventHandle.Instance.TimeHandle);
        }

        ServerConfig.Instance.UpdateData();
    }

    /// <summary>Brings the event up to date on arrival: replaces one that is over, and marks a new one as seen.</summary>
    public static void ProgressBarEventsOnStart(int score)
    {
        if (IsBeforeEvents) return;

        if (Event.IsEventCompleted && IsEventTimeOver() && IsEventUpdateEnable())
        {
            StartProgressBarEvents();
            return;
        }

        if (Event.IsEventCompleted || IsEventTimeOver() || MainScreen.Existing is not { } screen) return;

        if (Event.IsEventActivated && !Event.IsEventOpened)
        {
            Event.IsEventOpened = true;
            screen.m_progressbarpanel.Active = false;
        }

        Event.CurrencyCounts += score;
    }

    /// <summary>A finished event may be replaced only once a level has been started since.</summary>
    public static bool IsEventUpdateEnable() => Prefs.IsSet(Playerprefs.EventUpdateEnable) && MainScreen.Exists;

    /// <summary>Adds points to the running event, if it is of this kind.</summary>
    public static void ProgressBarCurrencyCollect(ProgressBarEvents events, int score)
    {
        if (events != Event.CurrentEvents || !Event.IsEventActivated || Event.IsEventCompleted || IsEventTimeOver()) return;

        ServerConfig.Instance.EventDataCollect = true;
        Event.CurrencyCounts += Vexmoor_PowerData.Instance.IsX2Unlimited() ? 2 * score : score;
    }

    /// <summary>The shown score has caught up with the banked points: the step check.</summary>
    public static void CollectProgressBarRewards()
    {
        Event.IsProgressBarRewardsCollected = true;
        ProgressBarDataHandle.Existing?.ResetSliders();
        IsProgressBarEventComplete();
    }

    /// <summary>Collects the current step if its target is met, and otherwise lets the player and the queue go on.</summary>
    public static void IsProgressBarEventComplete()
    {
        if (ProgressBarCurrentEvents() is not { } step || Event.CurrencyCounts < step.Targets)
        {
            InputController.Instance.EnableInput();
            GameStartStack.Resume();
            return;
        }

        InputController.Instance.DisableInput();
        Event.IsProgressBarRewardNeedToCollect = true;
        if (!Event.IsProgressBarRewardsCollected) return;

        Event.IsProgressBarRewardsCollected = false;
        Event.CurrencyCounts -= step.Targets;
        MainScreen.Instance.StartCollectingRewards();
    }

    /// <summary>Moves on to the next step once the last one's reward is granted.</summary>
    public static void IsProgressEventsDone()
    {
        if (Event.CurrentTaskIndex + 1 < ProgressBarCurrentSubEventsCount() || Event.IsEventCompleted)
        {
            Event.CurrentTaskIndex++;
            Event.TempViewableScore = 0;
            return;
        }

        Prefs.SetFlag(Playerprefs.EventUpdateEnable, false);
        Event.CurrentTaskIndex++;
        Event.IsEventCompleted = true;
    }
}
