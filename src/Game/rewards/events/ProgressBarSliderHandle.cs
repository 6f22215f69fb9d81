namespace Vexmoor.Game;

/// <summary>Keeps one event bar true to the record: the shown score, the step's prize and the time left.</summary>
public sealed class ProgressBarSliderHandle : Component
{
    public required EventSlider View { get; init; }

    /// <summary>Takes the kind's title, when the bar has one.</summary>
    public Label? ProgressBarHeaderText { get; init; }

    /// <summary>A page for each kind, of which only the current one shows.</summary>
    public IReadOnlyList<Node> ProgressBarEventsContent { get; init; } = [];

    private static ProgressBarEventData Event => Data.ProgressBarEventData();

    public void OnUpdateTime(string text)
    {
        View.ShowTime(text, isOver: Data.IsEventTimeOver());
        if (MainScreen.Existing is { IsProgressBarRewardsCollecting: true }) return;

        SetProgressBar();
        SetProgressBarRewardsIcon();
    }

    public void SetProgressBar()
    {
        if (Data.IsProgressBarSubEventsComplete() && Data.ProgressBarCurrentSubEventsCount() > 0)
        {
            View.ShowCompleted();
            return;
        }

        if (!Event.IsEventActivated) return;

        var target = Data.ProgressBarCurrentEventsTargets();
        View.ShowScore((int)Math.Clamp(Event.TempViewableScore, 0, target), target);
    }

    public void SetProgressBarRewardsIcon()
    {
        ShowReward(showsSingleBox: true);
        View.ShowEmblem(Event.CurrentEvents);
    }

    /// <summary>Shows the step's reward without touching the kind's emblem, and leaves a single prize's box as it is.</summary>
    public void OnTaskEventUpdate() => ShowReward(showsSingleBox: false);

    public void ResetProgressBar()
    {
        SetProgressBar();
        SetProgressBarRewardsIcon();
    }

    public void SetEventDetails()
    {
        ProgressBarHeaderText?.Text = EventTexts.TitleOf(Event.CurrentEvents);
        foreach (var (kind, page) in ProgressBarEventsContent.Index()) page.Active = (ProgressBarEvents)kind == Event.CurrentEvents;
    }

    public void OpenTreasureBox() => (View.Treasure.Active, View.Single.Active) = (true, false);

    public void CloseTreasureBox() => (View.Treasure.Active, View.Single.Active) = (false, true);

    private void ShowReward(bool showsSingleBox)
    {
        if (Data.ProgressBarCurrentSubEventTaskRewards() is not { Rewards: [var first, ..] } step) return;

        if (step.Rewards.Count >= 2)
        {
            OpenTreasureBox();
            View.TreasureIcon.Show(step.ProgressBarTreasure);
            return;
        }

        if (showsSingleBox) CloseTreasureBox();
        View.Single.Prize = first.Prize;
        View.Single.Label.Text = EventTexts.RewardText(first);
    }
}
