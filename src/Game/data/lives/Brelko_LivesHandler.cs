namespace Vexmoor.Game;

/// <summary>The player's lives, which come back one at a time, also while the game is closed.</summary>
public sealed class Brelko_LivesHandler : KeptSingleton<Brelko_LivesHandler>
{
    public const int MAX_LIVES = 5;

    /// <summary>The seconds that one life takes to come back.</summary>
    public const int LocalSecound = 1800;

    /// <summary>Set once running out of lives has been reported, and cleared by any gain.</summary>
    private const string LiveFinishedKey = "LiveFinished";

    /// <summary>An advert's life has filled the lives up, so screens stop offering another.</summary>
    public static readonly GameEvent OnFilledByAdvert = new();

    private static readonly TimeSpan newLifeInterval = TimeSpan.FromSeconds(LocalSecound);

    /// <summary>A reward may lift this above the maximum, until the lives are next loaded.</summary>
    private int livesLeft;

    /// <summary>The moment from which the next life is counted.</summary>
    private DateTime lostLifeTimeStamp;

    public string TotalTimeForNextLifeText { get; private set; } = "";

    private static Vexmoor_PowerData Store => Vexmoor_PowerData.Instance;

    // Until the record is applied, the count here is not this player's, and must not be written over theirs.
    private static bool IsRecordApplied => ServerConfig.Instance.IsGameLoaded;

    private bool IsFull => livesLeft >= MAX_LIVES;

    public int GetAmountOfLives() => Math.Clamp(livesLeft, 0, MAX_LIVES);

    public bool WatchAdForLifeEnable() => !IsFull;

    /// <summary>Takes the life that starting a level costs.</summary>
    public void lostLife()
    {
        if (Store.IsLivesUnlimited()) return;

        if (livesLeft == MAX_LIVES) lostLifeTimeStamp = SteadyClock.Now;
        SetLives(livesLeft - 1);
    }

    public void AddLife(int count)
    {
        Prefs.SetFlag(LiveFinishedKey, false);
        SetLives(livesLeft + count);
    }

    public void RemoveLife(int count)
    {
        if (livesLeft > 0) AddLife(-count);
    }

    public void SetFullLife() => AddLife(MAX_LIVES - livesLeft);

    public void WatchADSucessfull()
    {
        Data.Record.constant_data.total_lives.free_lives_with_rewarded_lost_times = Extends.GetBinaryDate(SteadyClock.Now);
        AddLife(1);
        if (IsFull) OnFilledByAdvert.Raise();
    }

    /// <summary>Reports running out of lives, once each time it happens.</summary>
    public void CheckForLivesFinished()
    {
        if (livesLeft > 0 || Prefs.IsSet(LiveFinishedKey)) return;

        Prefs.SetFlag(LiveFinishedKey);
        GameAnalyticsConfig.Existing?.ParamEvents("On_Lives_Finished", $"Level_{Data.CurrentLevelNumber()}");
    }

    /// <summary>Loads the lives from the record, with those that have come back since it was written.</summary>
    public void RestoreLivesData()
    {
        (livesLeft, var stamp) = Store.get_total_lives_data();
        lostLifeTimeStamp = Data.ReadTimestamp(stamp, SteadyClock.Now);
        Regenerate();
    }

    public void StoreLivesData()
    {
        Store.set_lives(GetAmountOfLives());
        Store.set_lives_lostimes(Extends.GetBinaryDate(lostLifeTimeStamp));
    }

    protected override void OnEnable()
    {
        Listen(SteadyClock.Tick, OnTick);
        Listen(ServerConfig.OnRecordReset, ForgetPlayer);
    }

    /// <summary>Until the fresh record is applied, the lives are nobody's, as at a new start.</summary>
    private void ForgetPlayer() => (livesLeft, lostLifeTimeStamp, TotalTimeForNextLifeText) = (0, default, "");

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!IsRecordApplied) return;

        if (hasFocus) RestoreLivesData();
        else StoreLivesData();
    }

    private void OnTick()
    {
        if (IsRecordApplied) Regenerate();
    }

    private void Regenerate()
    {
        if (IsFull) return;

        var amountOfIntervalsPassed = (int)((SteadyClock.Now - lostLifeTimeStamp) / newLifeInterval);
        if (amountOfIntervalsPassed > 0)
        {
            lostLifeTimeStamp += newLifeInterval * amountOfIntervalsPassed;
            AddLife(Math.Min(amountOfIntervalsPassed, MAX_LIVES - livesLeft));
        }

        UpdateCountdown();
    }

    private void SetLives(int lives)
    {
        livesLeft = Math.Max(0, lives);
        StoreLivesData();
        UpdateCountdown();
    }

    private void UpdateCountdown()
    {
        if (IsFull) return;

        var waited = (long)(SteadyClock.Now - lostLifeTimeStamp).TotalSeconds;
        TotalTimeForNextLifeText = Extends.MinutesAndSeconds(TimeSpan.FromSeconds(Math.Max(0, LocalSecound - waited)));
    }
}
