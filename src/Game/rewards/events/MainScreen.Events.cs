namespace Vexmoor.Game;

// The progress-bar event's flow on the main screen: the points won in play fly into the bar, which fills, and every step that
// they complete is paid, a single prize by rising from the bar and several by the chest.
public sealed partial class MainScreen
{
    private const float IconGrowSeconds = 0.25f;
    private const float SecondsPerPoint = 0.01f;
    private const float FlightSeconds = 1;
    private const float PrizeRise = 70;
    private const float ScoreSeconds = 1;
    private const float BeforeScoreSeconds = 0.2f;

    /// <summary>The event's place in the top bar.</summary>
    public EventBarButton m_progressbarpanel => Top.EventBar;

    /// <summary>A step's reward is being collected, and the bars wait for it to end before they redraw.</summary>
    public bool IsProgressBarRewardsCollecting { get; private set; }

    /// <summary>Set by the coin-target bar while its clock runs.</summary>
    public bool IsRewardProcessing { get; set; }

    private static ProgressBarDataHandle EventHub => ProgressBarDataHandle.Instance;

    private static EventFlight Flight => EventHub.Flight;

    private static ServerConfig Server => ServerConfig.Instance;

    private static bool IsEventPopupOpen => EventHub.m_progressbartutorialpanel.Active;

    /// <summary>The arrival queue's step.</summary>
    public void CheckProgressBarStatus()
    {
        ProgressBarEventHandle.Existing?.TimeHandle();
        if (CurrentEvent.EventsRemainingTime == Extends.NoStamp) Data.StartProgressBarEvents();
        else if (CurrentEvent.IsEventOpened && !Data.IsEventTimeOver()) ShowEventPanel();

        Data.ProgressBarEventsOnStart(0);
        EventHub.ResetSliders();

        // The window's closing hands back to the queue.
        if (IsEventPopupOpen) return;

        if (CurrentEvent.IsEventActivated && !Data.IsEventTimeOver())
        {
            if (Server.EventDataCollect && EventHub.IncreaseCounts() > 0)
            {
                InputController.Instance.DisableInput();
                StartRoutine(CollectEventsCurrency((int)EventHub.IncreaseCounts()));
                return;
            }

            if (EventHub.IncreaseCounts() != 0)
            {
                // The step check that ends the count hands the input back.
                InputController.Instance.DisableInput();
                EventHub.OnCurrencyCountUpdate();
                return;
            }
        }

        GameStartStack.Resume();
    }

    public void OnSliderButtonClick() => WhenIdle("On_Progression_Event_Clicked", () =>
    {
        EventHub.SetPopup();
        UIExtension.Animate(EventHub.m_progressbartutorialpanel);
    });

    /// <summary>Called by the step check once the shown score has reached the step's target.</summary>
    public void StartCollectingRewards()
    {
        InputController.Instance.DisableInput();
        StartRoutine(CollectStep());
    }

    /// <summary>Shows the step that follows a paid one, and fills it with the points carried over.</summary>
    /// <param name="IsTreasureBox">After the chest, which has granted the rewards and moved the event on already.</param>
    public void OpenRewards(bool IsTreasureBox)
    {
        var hasReward = Data.ProgressBarCurrentSubEventTaskRewards() is { Rewards.Count: > 0 };
        EventHub.OnEventUpdate();
        if (hasReward) EventHub.CloseTreasureBox();
        else EventHub.OpenTreasureBox();

        if (IsTreasureBox) Flight.ProgressBarRewardsIcons.Active = false;
        SetRewards();
        Flight.ProgressBarRewardsIcons.Active = true;
    }

    private void ShowEventPanel()
    {
        m_progressbarpanel.Active = true;
        Banner.Destroy();
    }

    /// <summary>The points won count up in the middle of the screen, doubled by the double-points timer, and fly to the bar.</summary>
    private IEnumerable<Wait> CollectEventsCurrency(int counts)
    {
        var isDoubled = Vexmoor_PowerData.Instance.IsX2Unlimited();
        var shown = isDoubled ? counts / 2 : counts;

        InputController.Instance.DisableInput();
        Flight.EventCurrency.Picture = EventTexts.EmblemOf(CurrentEvent.CurrentEvents);
        Flight.ClearCount();
        Flight.EventCollection.Active = true;
        Flight.EventCurrency.ScaleTo(1, IconGrowSeconds).Eased(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(IconGrowSeconds);

        var counting = Tween.Value(Flight, 0, shown, shown * SecondsPerPoint, value => Flight.ShowCount((int)value, false))
            .InRealTime()
            .OnComplete(() => Flight.ShowCount(shown, false));
        yield return Wait.Until(() => !counting.IsRunning);

        if (isDoubled)
        {
            var badge = Flight.x2Multipler;
            var rest = badge.Position;
            badge.ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
            yield return Wait.RealSeconds(0.5f);
            badge.JumpTo(Vector2.Zero, 100, 0.3f).Eased(Ease.Linear).InRealTime();
            yield return Wait.RealSeconds(0.3f);
            (badge.Scale, badge.Position) = (Vector2.Zero, rest);
            Flight.EventCollection.PunchScale(0.25f, 0.2f, vibrato: 5, elasticity: 0.5f).InRealTime();
            Flight.ShowCount(shown * 2, true);
            InputController.Instance.DisableInput();
        }

        yield return Wait.For(StartRoutine(SpawnCurrency()));
    }

    private IEnumerable<Wait> SpawnCurrency()
    {
        yield return Wait.RealSeconds(0.1f);

        var collection = Flight.EventCollection;
        var home = collection.Position;
        var target = m_progressbarpanel.Slider.Emblem.WorldPosition;
        collection.MoveToWorld(target, FlightSeconds).Eased(Ease.InBack).InRealTime();
        collection.ScaleTo(0.3f, FlightSeconds).Eased(Ease.InBack).InRealTime();
        yield return Wait.RealSeconds(FlightSeconds);

        (collection.Position, collection.Scale) = (home, Vector2.One);
        ResetCountCurrency();
        m_progressbarpanel.Slider.Blast.Play();
        Audio.Play(InterfaceSound.DelayHits);
        Server.EventDataCollect = false;

        if (EventHub.IncreaseCounts() != 0)
        {
            EventHub.OnCurrencyCountUpdate();
            yield break;
        }

        InputController.Instance.EnableInput();
        GameStartStack.Resume();
    }

    private void ResetCountCurrency()
    {
        Flight.ClearCount();
        Flight.EventCollection.Active = false;
        Flight.EventCurrency.ScaleTo(0, IconGrowSeconds).InRealTime();
    }

    private IEnumerable<Wait> CollectStep()
    {
        if (CurrentEvent.IsEventCompleted || Data.IsEventTimeOver() || IsProgressBarRewardsCollecting) yield return Wait.Frame;

        IsProgressBarRewardsCollecting = true;
        InputController.Instance.DisableInput();
        yield return Wait.Frame;

        Flight.progress_bar_trail_particles.Active = true;
        if (Data.ProgressBarCurrentSubEventTaskRewards() is not { Rewards.Count: > 0 } step)
        {
            // A table without this step leaves nothing to pay: the player and the queue go on.
            (IsProgressBarRewardsCollecting, Flight.progress_bar_trail_particles.Active) = (false, false);
            InputController.Instance.EnableInput();
            GameStartStack.Resume();
            yield break;
        }

        if (step.Rewards.Count >= 2)
        {
            yield return Wait.For(StartRoutine(OnCollectTreasureBoxRewards(step)));
            yield break;
        }

        Flight.RewardsParticles.Active = true;
        Flight.ProgressBarRewardsIcons.Prize = step.Rewards[0].Prize;
        Flight.ProgressBarRewardsIcons.Label.Text = EventTexts.RewardText(step.Rewards[0]);
        Audio.Play(InterfaceSound.GoalComplete);
        yield return Wait.For(StartRoutine(Collects(step.Rewards[0])));
    }

    /// <summary>The step's one prize rises from the bar and fades, and is granted as it goes.</summary>
    private IEnumerable<Wait> Collects(ProgressBarRewards reward)
    {
        var holder = Flight.Rewards;
        var prize = m_progressbarpanel.Slider.Single;
        holder.WorldPosition = prize.WorldPosition;
        (holder.Active, holder.Scale, holder.Alpha, prize.Alpha) = (true, Vector2.One, 1, 0);

        holder.ScaleTo(1.1f, 0.4f).Eased(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(0.4f);
        holder.MoveTo(holder.Position - new Vector2(0, PrizeRise), 0.7f).Eased(Ease.InBack).InRealTime();
        holder.FadeTo(0, 0.1f).Delayed(0.6f).InRealTime();
        yield return Wait.RealSeconds(0.7f);
        Flight.RewardsParticles.Stop();
        yield return Wait.RealSeconds(1);

        (holder.Alpha, holder.Active, Flight.RewardsParticles.Active, prize.Alpha) = (1, false, false, 1);
        GrantStep([reward.Prize], animate: true);
        yield return Wait.RealSeconds(0.5f);

        EventHub.OnEventUpdate();
        OpenRewards(false);
    }

    /// <summary>Pays a step and moves the event on, in one go, so that no quitting between them can pay twice.</summary>
    private static void GrantStep(IEnumerable<Prize> prizes, bool animate)
    {
        CurrentEvent.IsProgressBarRewardNeedToCollect = false;
        foreach (var prize in prizes) prize.Grant(animate);
        Data.IsProgressEventsDone();
        Server.SaveAndExitData();
    }

    private void SetRewards()
    {
        IsProgressBarRewardsCollecting = false;
        EventHub.ResetSliders();
        m_progressbarpanel.Slider.Active = true;
        Flight.Rewards.Scale = Vector2.Zero;
        var slider = m_progressbarpanel.Slider;
        var prize = slider.Treasure.Active ? slider.Treasure : slider.Single;
        prize.Scaled(0).ScaleTo(1, 0.75f).Eased(Ease.OutBack).InRealTime();
        Audio.Play(InterfaceSound.GoalReveal);
        Flight.progress_bar_trail_particles.Active = false;

        if (CurrentEvent.IsEventCompleted)
        {
            InputController.Instance.EnableInput();
            GameStartStack.Resume();
            return;
        }

        var target = Data.ProgressBarCurrentEventsTargets();
        if (CurrentEvent.CurrencyCounts < target)
        {
            TweenScore(CurrentEvent.CurrencyCounts, () =>
            {
                InputController.Instance.EnableInput();
                Server.SaveAndExitData();
                GameStartStack.Resume();
            });
            return;
        }

        CurrentEvent.IsProgressBarRewardsCollected = true;
        TweenScore(target, Data.IsProgressBarEventComplete);
    }

    private void TweenScore(float to, Action then)
    {
        var from = CurrentEvent.TempViewableScore;
        Tween.Value(Flight, from, to, ScoreSeconds, score =>
            {
                CurrentEvent.TempViewableScore = score;
                EventHub.ResetSliders();
            })
            .Delayed(BeforeScoreSeconds)
            .InRealTime()
            .OnComplete(then);
    }

    /// <summary>Pays a step that was reached before the game was last closed: all of its rewards, without a show.</summary>
    private static void GiveBackGroundRewardsOfProgressBard()
    {
        if (Data.ProgressBarCurrentSubEventTaskRewards() is not { } step) return;

        GrantStep(step.Rewards.Select(reward => reward.Prize), animate: false);
    }
}
