/*
 * Follows one attempt at a level from AddData to LevelCompleteData, which fills in the results and
 * hands the record to the upload queue. In between, the counting methods write to the record
 * through Attempt, and do nothing when there is no record or the level is outside the configured
 * window. The count of losses is kept in Prefs, so it outlives both the attempt and the session.
 */
namespace Vexmoor.Game;

/// <summary>Keeps a record of each attempt at a level, and uploads the queue of them.</summary>
public sealed partial class AnalyticsHandle : KeptSingleton<AnalyticsHandle>
{
    private const string RetryCountKey = "Retrycount";

    private AnalyticsData.LevelData? levelAnalyticsData;
    private DateTime LevelStartTime;

    /// <summary>The attempt in play. Levels outside the configured window have none.</summary>
    private AnalyticsData.LevelData? Attempt => isAnalyticsAllowed() ? levelAnalyticsData : null;

    /// <summary>Begins the record of the level that has just been loaded.</summary>
    public void AddData()
    {
        if (!isAnalyticsAllowed()) return;

        var level = Brelko_LevelHandler.Instance._CurrentLevelData;
        LevelStartTime = SteadyClock.Now;
        // Replaces a record that was never completed, without counting it as a loss. The retry
        // count is the one before this attempt: after two losses the third attempt holds 2.
        levelAnalyticsData = new AnalyticsData.LevelData
        {
            LevelIndex = Data.CurrentLevelIndex() + 1,
            LevelRetriesCount = Prefs.GetInt(RetryCountKey),
            LevelMode = LevelFeatures.Describe(level),
            TotalBall = level._TotalBalls,
            TotalMoves = level._TotalMoveCounts,
        };
    }

    /// <summary>
    /// Null before the first attempt and after a completed one. Unlike Attempt, it does not check
    /// the window.
    /// </summary>
    public AnalyticsData.LevelData? getLevelData() => levelAnalyticsData;

    public void LevelPower(LevelPowers power)
    {
        if (Attempt?.LevelPowers is not { } uses) return;

        // The entries are objects, so the count changes in place. Two undos give one entry with
        // Count 2, not two entries.
        if (uses.Find(use => use.Index == power) is { } counted) counted.Count++;
        else uses.Add(new LevelPowersData { Index = power, Count = 1 });
    }

    public void LevelObstacle(LevelObstacle obstacle)
    {
        if (Attempt?.LevelObstacle is not { } effects) return;

        if (effects.Find(effect => effect.Index == obstacle) is { } counted) counted.Count++;
        else effects.Add(new LevelObstacleData { Index = obstacle, Count = 1 });
    }

    public void AimPowerSelect() => PreGameBoosterCollect(LevelPowers.AimLength);

    public void ExtraMovesPowerSelect() => PreGameBoosterCollect(LevelPowers.ExtraMoves);

    /// <summary>Notes a continue, paid for with <paramref name="amount"/> coins or else with an advert.</summary>
    public void ExtraMoves(bool isMovePurchase, string amount)
    {
        if (Attempt?.ExtraMoves is not { } purchases) return;

        // The count is read before the entry is added, so the first purchase gets 1. The amount is
        // ignored for an advert.
        purchases.Add(new() { Count = purchases.Count + 1, Amount = isMovePurchase ? amount : "AD" });
    }

    public void AdjustSpinClickCount() => Attempt?.AdjustSpinClickCount += 1;

    /// <summary>Completes the record and queues it. A win calls this before the player moves on to the next level.</summary>
    public void LevelCompleteData(bool isWin)
    {
        if (Attempt is not { } attempt) return;

        if (isWin) Prefs.Delete(RetryCountKey);
        else Prefs.SetInt(RetryCountKey, Prefs.GetInt(RetryCountKey) + 1);

        attempt.LevelStatus = isWin ? "Win" : "Lose";
        attempt.TotalCoins = Data.TotalCoins();
        attempt.LifeCount = LifeCount();
        attempt.TimeToCompleteLevel = (SteadyClock.Now - LevelStartTime).ToString("c");
        attempt.TotalRemainingMoves = (int)Brelko_UIHandler.Instance._MoveCounter;
        // Reads the live table, so the handlers must still hold this level's state when the
        // attempt is completed.
        attempt.TotalRemainingBalls =
            Brelko_LevelHandler.Instance.GetSpawnBallCounts() - Brelko_PlayingHandler.Instance._PotedBalls.Count;

        // Cleared before queueing, so a second call for the same attempt finds none and neither
        // queues it twice nor counts another loss.
        levelAnalyticsData = null;
        Enqueue(attempt);
    }

    private static bool isAnalyticsAllowed()
    {
        // The stored index counts from 0 and the window from 1; both ends of the window are
        // included.
        var (number, window) = (Data.CurrentLevelIndex() + 1, GameConfig.Instance.default_data.constant_data);
        return number >= window.level_data_analytics_min_level && number <= window.level_data_analytics_max_level;
    }

    private static string LifeCount() => Vexmoor_PowerData.Instance.IsLivesUnlimited()
        ? Vexmoor_PowerData.Instance.IsLivesUnlimitedTime()
        : $"{Brelko_LivesHandler.Instance.GetAmountOfLives()}";

    private void PreGameBoosterCollect(LevelPowers booster)
    {
        Attempt?.IsPreGameBoosterCollect = true;
        LevelPower(booster);
    }
}
