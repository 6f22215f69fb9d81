/*
 * Carries the stored event state to the screen: each bar is redrawn from the record, and the
 * popup's road gets a cell for each step. OnCreate gathers the bars, OnEnable subscribes them to
 * the clock's text, and SetPopup readies the window for the current step. Banked points reach the
 * bars through OnCurrencyCountUpdate, which animates TempViewableScore and then lets Data check
 * the reward. Taps on cells arrive in OnEventModuleClick, while OnUpdate closes an open list and
 * does the scroll that SetPopup asked for.
 */
namespace Vexmoor.Game;

/// <summary>The progress-bar event's bars, its window with the road of steps, and the list of a chest step's rewards.</summary>
public sealed class ProgressBarDataHandle : SceneSingleton<ProgressBarDataHandle>
{
    /// <summary>How long a tap that closed the chest's list keeps another from opening it.</summary>
    private const float TipsLock = 0.05f;

    /// <summary>
    /// Raised by SetPopup and cleared by the next OnUpdate, so the road scrolls once and is not
    /// held in place afterwards.
    /// </summary>
    private bool UpdateCanvasLayout;

    public required EventPopup m_progressbartutorialpanel { get; init; }

    public required ProgressBarSliderHandle PopupSlider { get; init; }

    public required EventFlight Flight { get; init; }

    /// <summary>
    /// A cell's position here is its step index; BuildModules only appends, and refills the cells
    /// that exist.
    /// </summary>
    public List<ProgressBarModule> EventModules { get; } = [];

    /// <summary>The info page was switched to from the road of steps.</summary>
    public bool IsSwitching { get; private set; }

    public int LastTipsIndex { get; private set; }

    public bool IsTipsActivated => m_progressbartutorialpanel.Tooltip.Active;

    private bool IsStateLocked { get; set; }

    /// <summary>Every bar of the scene, the main screen's first.</summary>
    public List<ProgressBarSliderHandle> progressBarSliders { get; } = [];

    private static ProgressBarEventData Event => Data.ProgressBarEventData();

    private EventPopup Popup => m_progressbartutorialpanel;

    /// <summary>Points banked that the bars do not show yet.</summary>
    public float IncreaseCounts() => Event.CurrencyCounts - Event.TempViewableScore;

    public void SetPopup()
    {
        // At step 0 the info page shows and the road is not built here; OnInfoButtonDown builds it
        // when the player switches over.
        var isAtStart = Event.CurrentTaskIndex == 0;
        if (!isAtStart) BuildModules();
        (Popup.InfoPanel.Active, Popup.StepsPanel.Active) = (isAtStart, !isAtStart);
        foreach (var slider in progressBarSliders)
        {
            slider.SetEventDetails();
            slider.ResetProgressBar();
        }

        UpdateCanvasLayout = true;
    }

    public void OnUpdateTime(string text)
    {
        foreach (var slider in progressBarSliders) slider.OnUpdateTime(text);
    }

    public void OnEventUpdate()
    {
        foreach (var slider in progressBarSliders) slider.OnTaskEventUpdate();
    }

    public void ResetSliders()
    {
        foreach (var slider in progressBarSliders) slider.ResetProgressBar();
    }

    public void OpenTreasureBox()
    {
        foreach (var slider in progressBarSliders) slider.OpenTreasureBox();
    }

    public void CloseTreasureBox()
    {
        foreach (var slider in progressBarSliders) slider.CloseTreasureBox();
    }

    /// <summary>Counts the shown score up to the banked points in a second, then checks the step.</summary>
    public void OnCurrencyCountUpdate()
    {
        // The run ends at CurrencyCounts as it stands now: 3 shown and 8 banked give a gap of 5
        // and a count from 3 to 8. Points banked during the run need another call.
        var from = Event.TempViewableScore;
        Tween.Value(Node, from, from + IncreaseCounts(), 1, score =>
            {
                Event.TempViewableScore = score;
                ResetSliders();
            })
            .InRealTime()
            .OnComplete(Data.CollectProgressBarRewards);
    }

    public void OnInfoButtonDown()
    {
        IsSwitching = !IsSwitching;
        if (IsSwitching) (Popup.StepsPanel.Active, Popup.InfoPanel.Active) = (false, true);
        else (Popup.StepsPanel.Active, Popup.InfoPanel.Active) = (true, false);
        if (!IsSwitching && EventModules.Count == 0) BuildModules();
    }

    public void OnPlayButtonDown()
    {
        GameAnalyticsConfig.Instance.InvokeEvents("On_Progression_Event_Play_Clicked");
        // Cleared before going back, since past step 0 OnBackPressed answers a set flag by
        // returning to the road instead of closing.
        IsSwitching = false;
        StackManager.Back();
    }

    /// <summary>What the back key does to the window.</summary>
    public void OnBackPressed()
    {
        // At step 0 the info page is the opening page, so back closes the window there even when
        // the flag is set.
        if (Event.CurrentTaskIndex > 0 && IsSwitching)
        {
            OnInfoButtonDown();
            return;
        }

        if (!Data.IsEventTimeOver() && MainScreen.Existing is { } screen)
        {
            screen.m_progressbarpanel.Active = true;
            Banner.Destroy();
        }

        UIExtension.Close(Popup);
        GameStartStack.Resume();
    }

    public void OnEventModuleClick(int i)
    {
        if (IsStateLocked) return;

        // A repeated click on a step only forgets it. The first click on step 3 opens its list,
        // the press of the second closes it through OnUpdate, and that click, once the lock is
        // over, resets the index, so a third opens it again.
        if (i == LastTipsIndex)
        {
            LastTipsIndex = 0;
            return;
        }

        LastTipsIndex = i;
        if (ProgressBarCurrentSubEventTaskRewards(i) is { } step) SetTooltips(step, EventModules[i]);
    }

    /// <summary>The step of the current kind that carries this number.</summary>
    public ProgressBarSubEvents? ProgressBarCurrentSubEventTaskRewards(int i) => Data.StepNumbered(i);

    public void CloseTips()
    {
        Popup.Tooltip.Active = false;
        foreach (var tip in Popup.Tooltip.Entries.Children) tip.Active = false;
        IsStateLocked = true;
        CallAfter(TipsLock, () => IsStateLocked = false);
    }

    protected override void OnCreate()
    {
        if (MainScreen.Existing is { } screen) progressBarSliders.Add(screen.m_progressbarpanel.Handle);
        progressBarSliders.Add(PopupSlider);
    }

    protected override void OnEnable() => Listen(ProgressBarEventHandle.OnProgressBarTimeUpdate, OnUpdateTime);

    protected override void OnStart()
    {
        // The clock may have raised its text before this object listened, so the text is read
        // directly; without a clock it is empty.
        var text = ProgressBarEventHandle.Existing?.TotalRemainingTimes ?? "";
        foreach (var slider in progressBarSliders) slider.View.ShowTime(text, Data.IsEventTimeOver());
        ResetSliders();
    }

    protected override void OnUpdate()
    {
        if (IsTipsActivated && Pointer.WentDown) CloseTips();
        if (!UpdateCanvasLayout) return;

        UpdateCanvasLayout = false;
        // No scroll happens when the index has no cell, as with index 5 and 5 cells, or a road not
        // built yet.
        if (EventModules.Count > Event.CurrentTaskIndex) Popup.Road.ScrollIntoView(EventModules[Event.CurrentTaskIndex]);
    }

    private void SetTooltips(ProgressBarSubEvents step, ProgressBarModule cell)
    {
        // Hidden first, so a step with fewer than two rewards ends with no list open.
        Popup.Tooltip.Active = false;
        if (step.Rewards.Count < 2) return;

        var entries = Popup.Tooltip.Entries;
        // Rows are reused: missing ones are added here and surplus ones hidden below, so after a
        // list of 4, a list of 2 shows rows 0 and 1 and hides 2 and 3.
        for (var i = entries.Children.Count; i < step.Rewards.Count; i++) entries.Add(new ProgressBarTooltips());
        foreach (var (i, tip) in entries.Children.Cast<ProgressBarTooltips>().Index())
        {
            tip.Active = i < step.Rewards.Count;
            if (!tip.Active) continue;

            var reward = step.Rewards[i];
            var (text, tab) = EventTexts.TipOf(reward);
            var icon = RewardItem.IconOf(reward.RewardCode);
            if (tab == 0) tip.SetPreGameBoosterTips(icon, text);
            else if (tab == 1) tip.SetLivesTips(icon, text);
            else tip.SetInGameBoosterTips(icon, text);
        }

        Popup.Tooltip.Active = true;
        // The cell sits in the scrolling road and the tooltip on the board, so the cell's world
        // position is turned into board space, where the half widths apply.
        var box = Box.Around(Popup.Board.ToLocal(cell.WorldPosition) ?? Vector2.Zero, cell.Size);
        Popup.Tooltip.StandOver(box, -Popup.BoardHalfWidth, Popup.BoardHalfWidth);
    }

    private void BuildModules()
    {
        if (Data.ProgressBarRewardsData() is not { } kind) return;

        for (var i = EventModules.Count; i < kind.SubEvents.Count; i++)
        {
            var cell = new ProgressBarModule(i, clicked => OnEventModuleClick(clicked.Index));
            EventModules.Add(cell);
            Popup.Road.Add(cell);
        }

        foreach (var (i, step) in kind.SubEvents.Index())
        {
            // With CurrentTaskIndex 2 of 5 steps, cells 0 and 1 are done, 2 is current, and 3 and
            // 4 are open but locked.
            var isOpen = i >= Event.CurrentTaskIndex && kind.SubEvents.Count > Event.CurrentTaskIndex;
            var isTreasure = step.Rewards.Count >= 2;
            var text = isOpen && !isTreasure && step.Rewards is [var first, ..] ? EventTexts.RewardText(first) : isOpen ? " " : "";
            var icon = isOpen && !isTreasure ? RewardItem.IconOf(step.Rewards[0].RewardCode) : null;
            var chest = isOpen && isTreasure ? step.ProgressBarTreasure : (ProgressBarTreasureBox?)null;
            EventModules[i].SetData(isOpen, isCurrent: i == Event.CurrentTaskIndex, $"{i + 1}", text, icon, chest);
        }
    }
}
