namespace Vexmoor.Game;

// The bonus screen: the celebration, the collection of its two items, and the skip.
public sealed partial class Brelko_CollectCombos
{
    private const float CelebrationSeconds = 5.75f;
    private const float ItemSeconds = 1.5f;
    private const float SkipResultDelay = 0.075f;

    /// <summary>Up to this index, which the win has already moved on, a skip passes over the win screen, but no chest.</summary>
    private const int LastIndexSkippedToMainScreen = 13;

    private Routine? on_collect;

    public required BonusScreen level_completed_panel { get; init; }

    /// <summary>The skip button.</summary>
    public void skipped_rewards()
    {
        on_collect?.Stop();

        // The bonus is in the score already. What the magic box paid on the spot is not shown again.
        Brelko_GameHandler.Instance.UpdateScore(-(MagicBoxRewardHandler.Existing?.CurrentCoin ?? 0));
        HandBack(SkipResultDelay);
        if (Data.CurrentLevelIndex() <= LastIndexSkippedToMainScreen) LevelCompleteRewards.Instance.ShowThen(SkippedToMainScene);
    }

    private static void SkippedToMainScene()
    {
        SceneHandler.Instance.OpenScene(false);
        SceneHandler.Instance.OnLevelCompleteSkipped();
    }

    private void OnLevelComplete(LevelBonus bonus, int scoreBefore)
    {
        level_completed_panel.Open(bonus, scoreBefore);
        on_collect = StartRoutine(OnCollect(bonus));
    }

    private IEnumerable<Wait> OnCollect(LevelBonus bonus)
    {
        yield return Wait.Seconds(CelebrationSeconds);

        Strikes.sequence_count = 0;
        if (bonus is { ComboCoins: > 0, ShotsLeft: > 0 })
        {
            level_completed_panel.CollectCombo();
            yield return Wait.Seconds(ItemSeconds);
        }

        Hud._MoveCounter = 0;
        Hud.UpdateMoveText();
        HandBack(0);
    }

    private void HandBack(float delay)
    {
        level_completed_panel.Close();
        Hud.is_reward_added_in_background = true;
        Hud.CreateResult(delay);
    }
}
