namespace Vexmoor.Game;

/// <summary>
/// The day's chest, once every task is claimed: it leaps out of the task window, opens on a tap, and on a second tap sends
/// its coins and prizes to the main screen. All of it is granted as the first coin lands, or at the end for a chest
/// without coins.
/// </summary>
public sealed class TaskRewardController : SceneSingleton<TaskRewardController>
{
    private const float BeforeTapSeconds = 0.3f;

    /// <summary>From the moment the chest is due until its prizes have landed.</summary>
    public bool IsShowing { get; internal set; }

    private static MainScreen Screen => MainScreen.Instance;

    private static ChestReveal Reveal => Screen.m_treasureboxpanel;

    /// <summary>Grants a day's chest, and marks it granted in the same step.</summary>
    public static void GrantChest(CurrentTasks record, bool animate)
    {
        foreach (var reward in record.daily_task_rewards)
        {
            AddRewards(reward.reward_type, reward.isTimeBasedReward, reward.reward_amount, animate);
        }

        Data.SetDailyTaskRewardNotGiven(false);
        record.isRewarded = true;
        if (ServerConfig.Instance.IsGameInBackground) ServerConfig.Instance.SaveAndExitData();
    }

    /// <summary>Grants one reward: coins to the counter, a timed one to unlimited use, any other to its count.</summary>
    public static void AddRewards(Powers reward_type, bool isTimeBasedReward, int reward_amount, bool Animate) =>
        new Prize(reward_type, reward_amount, isTimeBasedReward).Grant(Animate);

    /// <summary>Starts the chest's showing.</summary>
    public void TaskComplete()
    {
        IsShowing = true;
        StartRoutine(ShowChest(Data.GetDailyTaskDetails()));
    }

    private static IEnumerable<Wait> WaitForInterstitial()
    {
        var isDone = false;
        AdsController.ShowInterstitial(() => isDone = true, AdPlacement.INTERSTITIAL_ON_DAILY_TASK_REWARDS_COLLECT);
        yield return Wait.Until(() => isDone);
    }

    private IEnumerable<Wait> ShowChest(CurrentTasks record)
    {
        var grant = OnePress.Once(() => GrantChest(record, animate: true));
        var prizes = record.daily_task_rewards.ConvertAll(reward =>
            new Prize(reward.reward_type, reward.reward_amount, reward.isTimeBasedReward));

        yield return Wait.Frame;
        var window = DailyTaskController.Instance.DailyTaskScreen;
        Reveal.Chest.Skin = ChestSkin.Silver;
        UIExtension.Animate(Reveal, ispushenable: false, donotopencontent: false);
        var jump = StartRoutine(Reveal.JumpIn(from: window.ProgressTreasureBox));
        DailyTaskController.Instance.CloseDailyTask();
        yield return Wait.For(jump);

        yield return Reveal.WaitForTap(ChestReveal.TapToOpen);
        yield return Wait.For(StartRoutine(Reveal.Open(prizes)));
        yield return Wait.Seconds(BeforeTapSeconds);
        yield return Reveal.WaitForTap(ChestReveal.TapToContinue);
        yield return Wait.For(StartRoutine(WaitForInterstitial()));

        // The sound and the main screen's flag follow the first prize out; the rest fly after it.
        var empty = Screen.EmptyChest(grant, onLanding: () => Screen.IsAnimationPlaying = false, landsWithFirstPrize: true);
        foreach (var wait in empty) yield return wait;
        IsShowing = false;
        InputController.Instance.EnableInput();
        DailyTaskController.Instance.CheckAndDisplayTaskCount();
    }
}
