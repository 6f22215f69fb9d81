namespace Vexmoor.Harness;

/// <summary>A new player, who plays level after level, builds what the stars allow, and takes a break now and then.</summary>
public sealed class Journey(TestGame game, int seed)
{
    private const float AimError = 0.25f;
    private const int MostShotsPerLevel = 300;
    private const int LongestBreakHours = 50;

    /// <summary>One in this many levels, and shots, is followed by a break.</summary>
    private const int LevelsPerBreak = 3, ShotsPerBreak = 40;

    private readonly Random _mood = new(seed);
    private readonly Bot _bot = new(game, AimError, seed);
    private readonly Wayfinder _way = new(game, seed) { SpendsStars = true };

    public int Shots { get; private set; }

    public int Breaks { get; private set; }

    /// <summary>Wins the current level, however many tries that takes, and goes on to the first shot of the next.</summary>
    public void PlayLevel()
    {
        var (level, firstShot) = (game.Level, Shots);
        for (_way.ReachCue(); game.Level == level; _way.ReachCue())
        {
            if (++Shots - firstShot > MostShotsPerLevel) throw new InvalidOperationException($"Level {level} is never won.");

            _bot.TakeShot();
            if (_mood.Next(ShotsPerBreak) == 0) TakeBreak();
        }

        if (game.Level != level + 1) throw new InvalidOperationException($"Level {level} led to level {game.Level}.");

        game.CheckBalances();
        if (_mood.Next(LevelsPerBreak) != 0) return;

        TakeBreak();
        _way.ReachCue();
    }

    private void TakeBreak()
    {
        Breaks++;
        game.RestartAndCheck(away: TimeSpan.FromHours(_mood.NextDouble() * LongestBreakHours));
    }
}
