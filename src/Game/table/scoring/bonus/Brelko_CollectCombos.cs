namespace Vexmoor.Game;

/// <summary>Turns the final combo and the shots left into a bonus, and shows it before the win screen.</summary>
public sealed partial class Brelko_CollectCombos : SceneSingleton<Brelko_CollectCombos>
{
    private bool IsComboCountAdded;

    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;

    private static Brelko_StrikeHandler Strikes => Brelko_StrikeHandler.Instance;

    private static LevelBonus Bonus => new(Strikes.sequence_count, (int)Hud._MoveCounter);

    /// <summary>Records, once, how the table was cleared, and tells whether that earns a bonus.</summary>
    public bool OnComboAvailable()
    {
        if (!IsComboCountAdded) RecordClearance(Strikes.sequence_count);
        IsComboCountAdded = true;
        return Bonus.Coins > 0;
    }

    /// <summary>Grants the win before anything is shown, so that it cannot be lost by skipping or by closing the game.</summary>
    public void LevelCompleteIntro()
    {
        if (Hud.is_reward_added_in_background) return;

        OnComboAvailable();

        // Only a normal level's turn waits for its coins, and one that landed after the grant would never be paid.
        Brelko_CoinHandler.Instance.LandAll();

        var (bonus, score) = (Bonus, Brelko_GameHandler.Instance.GameScore);
        Brelko_GameHandler.Instance.UpdateScore(bonus.Coins);
        Hud.OnPlayerRewards();
        Brelko_TimeManager.Instance.UpdatePhysicsSettings();
        OnLevelComplete(bonus, score);
    }

    private static void RecordClearance(int count)
    {
        if (count >= Brelko_StrikeHandler.ShortestCombo)
        {
            var points = count * Data.IntoX(Brelko_LevelHandler.Instance._CurrentLevelData.LevelEaseMode);
            Data.ProgressBarCurrencyCollect(ProgressBarEvents.ComboEvents, points);
            AchievementData.UserAchievementProgress(AchievementType.Combo, count);
        }

        TaskHandler.Existing?.ComboLevelTask(count);
        var streak = $"Level_{Data.CurrentLevelNumber()}:{count}";
        GameAnalyticsConfig.Instance.ParamEvents("On_combos_streak_made_at_level_end", streak);
    }
}
