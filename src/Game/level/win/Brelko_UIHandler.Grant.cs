/*
 * Pays out a won level in one pass, guarded by a flag. OnPlayerRewards reports the win, gives back
 * the life, adds the coins and a star, moves the level on, sets the stored flags and asks for the
 * save last, after the other changes. The order counts: balances are noted before the coins are
 * added and reported after.
 */
namespace Vexmoor.Game;

// What a win pays. All of it is saved before any of it is shown, so closing the window loses nothing.
public sealed partial class Brelko_UIHandler
{
    public bool is_reward_added { get; private set; }

    /// <summary>The part of the score that the magic box has paid already.</summary>
    public static int MagicBoxCoins => MagicBoxRewardHandler.Existing?.CurrentCoin ?? 0;

    /// <summary>Grants the win, once however often it is asked to.</summary>
    public void OnPlayerRewards()
    {
        if (is_reward_added) return;

        is_reward_added = true;
        // Read once, up front, so the coin event near the end uses the same factor as the level
        // event, whatever the level change in between does.
        var (score, eventFactor) = (State.TempScore, Data.IntoX(LevelLabel));
        ReportWin();
        State.ResetRetries();
        Data.ProgressBarCurrencyCollect(ProgressBarEvents.LevelEvents, eventFactor);
        AchievementData.UserAchievementProgress(AchievementType.Level, 1);
        RefundLife();

        NoteBalances();
        TaskHandler.Existing?.CollectCoinTask(score);
        // The tasks and the score handler get the full score, the purse only what the magic box
        // has not paid: of 120 with 30 paid, 90 is added.
        Data.AddCoins(score - MagicBoxCoins, animate: false);
        Data.AddStars(1);
        AnalyticsHandle.Existing?.LevelCompleteData(true);
        Data.Record.constant_data.extra_moves_ads_counters = 0;
        ReportBalances();

        Level.IncreaseLevelID(_LevelCounter);
        RememberWin();
        RewardBox.SetUpRewards();
        StrelvoRewardHandlers.Instance.AddScore(score);
        Data.ProgressBarCurrencyCollect(ProgressBarEvents.CoinEvents, score * eventFactor);
        ServerConfig.Instance.SaveAndExitData();
    }

    /// <summary>
    /// Gives back only a life that was taken at the start. The flag is cleared even when lives are
    /// unlimited and none is added, so a second call does nothing.
    /// </summary>
    private static void RefundLife()
    {
        if (!Level.is_lives_deducted_while_starting) return;

        Level.is_lives_deducted_while_starting = false;
        if (!Vexmoor_PowerData.Instance.IsLivesUnlimited()) Brelko_LivesHandler.Instance.AddLife(1);
    }

    private static void RememberWin()
    {
        Prefs.SetFlag(Playerprefs.SceneTutorialComplete);
        Prefs.SetFlag(Brelko_TutorialHandle.ReachedLastShotKey, false);
        Prefs.SetFlag(Playerprefs.StarCollected);
        Prefs.SetFlag(Playerprefs.LevelCompleted);
        Prefs.SetInt(Playerprefs.LevelCompletedStreaks, Prefs.GetInt(Playerprefs.LevelCompletedStreaks) + 1);
    }

    private void ReportWin()
    {
        Analytics.ConversionEvents();
        Analytics.levelCompleteProgression(_LevelCounter);
        ReportOutcome(LevelEventKind.Success, "Completed");
    }

    private void ReportBalances()
    {
        Analytics.ParamEvents("Stars_Available_At_Level_Finish", $"Level_{_LevelCounter}:{Data.TotalStars()}");
        Analytics.ParamEvents("Coins_Available_At_Level_Finish", $"Level_{_LevelCounter}:{Extends.Slabs(Data.TotalCoins()):0}");
    }
}
