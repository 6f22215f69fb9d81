namespace Vexmoor.Harness;

/// <summary>
/// A new player, who plays level after level, builds what the stars allow, takes the rewards on offer, and takes a break now
/// and then: for minutes or hours, overnight, and now and then for a whole day, which breaks the daily bonus's streak.
/// </summary>
public sealed class Journey
{
    private const float AimError = 0.25f;
    private const int MostShotsPerLevel = 300;

    /// <summary>One in this many levels, and shots, is followed by a break.</summary>
    private const int LevelsPerBreak = 2, ShotsPerBreak = 40;

    /// <summary>The most levels played in one day; the break after them is the night.</summary>
    private const int LevelsPerDay = 4;

    /// <summary>One night in this many is followed by a day away, besides those that a streak worth losing asks for.</summary>
    private const int NightsPerDayAway = 10;

    /// <summary>A break in play: from a few minutes to some hours, within the day.</summary>
    private const double ShortestPauseMinutes = 2, LongestPauseMinutes = 240;

    /// <summary>The hours of the morning within which the player comes back after a night.</summary>
    private const double MorningFrom = 7, MorningHours = 5;

    private readonly TestGame _game;
    private readonly Random _mood;
    private readonly Bot _bot;
    private readonly Wayfinder _way;
    private int _levelsToday;

    public Journey(TestGame game, int seed)
    {
        (_game, _mood, _bot, Seeker) = (game, new Random(seed), new Bot(game, AimError, seed), new RewardSeeker(game, seed));
        _way = new Wayfinder(game, seed) { SpendsStars = true, Preference = Seeker.TryMove };
    }

    public RewardSeeker Seeker { get; }

    public int Shots { get; private set; }

    public int Breaks { get; private set; }

    public int DaysAway { get; private set; }

    /// <summary>Wins the current level, however many tries that takes, and goes on to the first shot of the next.</summary>
    public void PlayLevel()
    {
        var (level, firstShot) = (_game.Level, Shots);
        for (ReachCue(); _game.Level == level; ReachCue())
        {
            if (++Shots - firstShot > MostShotsPerLevel) throw new InvalidOperationException($"Level {level} is never won.");

            _bot.TakeShot();
            if (_mood.Next(ShotsPerBreak) == 0) TakeBreak(Pause());
            else if (_way.IsCueReady && Seeker.TryPowerForTask()) Shots++;
        }

        if (_game.Level != level + 1) throw new InvalidOperationException($"Level {level} led to level {_game.Level}.");

        _game.CheckBalances();
        Seeker.Look();
        // With one task left before the day's chest, the player stays on until it is done or the day's play is long over.
        if (++_levelsToday < LevelsPerDay && _mood.Next(LevelsPerBreak) != 0) return;
        if (IsChestNear && _levelsToday < LevelsPerDay * 2) return;

        TakeBreak(_levelsToday >= LevelsPerDay || _mood.Next(2) == 0 ? UntilMorning() : Pause());
        ReachCue();
    }

    private static bool IsChestNear => RewardSeeker.OpenTasks().Count() == 1;

    /// <summary>Heads for the cue as this player would, but stops where the condition first holds.</summary>
    public void GoOnUntil(Func<bool> isThere) => _way.GoOnUntil(isThere);

    /// <summary>Closes the game for that long, and comes back to it.</summary>
    public void TakeBreak(TimeSpan away)
    {
        Breaks++;
        if (_game.Now.Date != _game.Now.Add(away).Date) _levelsToday = 0;

        _game.RestartAndCheck(away);
        Seeker.Look();
    }

    /// <summary>At the table, taps the magic box first if the player fancies it.</summary>
    private void ReachCue()
    {
        _way.ReachCue();
        if (Seeker.TryMagicBox()) _way.ReachCue();
    }

    private TimeSpan Pause() =>
        TimeSpan.FromMinutes(ShortestPauseMinutes + _mood.NextDouble() * (LongestPauseMinutes - ShortestPauseMinutes));

    /// <summary>To a morning: the next, or the one after when the player stays away for a day.</summary>
    private TimeSpan UntilMorning()
    {
        var isDayAway = Seeker.WouldMissADay || _mood.Next(NightsPerDayAway) == 0;
        if (isDayAway) DaysAway++;

        var now = _game.Now;
        return now.Date.AddDays(isDayAway ? 2 : 1).AddHours(MorningFrom + _mood.NextDouble() * MorningHours) - now;
    }
}
