namespace Vexmoor.Harness;

/// <summary>Does anything at all, in bouts. After each, it must still be possible to get to a table and shoot.</summary>
public sealed class Monkey
{
    private const int LongestBout = 120;
    private const double LongestStayAtHome = 30;

    private static readonly Lazy<int> LevelCount = new(CountLevels);

    private readonly TestGame _game;
    private readonly Random _whim;
    private readonly Wayfinder _way;
    private readonly Wayfinder _builder;
    private readonly Bot _bot;
    private readonly Action[] _antics;

    private double _secondsBeforeThisStart;

    public Monkey(TestGame game, int seed)
    {
        (_game, _whim, _bot) = (game, new Random(seed), new Bot(game, seed: seed));
        (_way, _builder) = (new Wayfinder(game, seed), new Wayfinder(game, seed) { SpendsStars = true });
        (int Weight, Action Antic)[] antics =
        [
            (60, () => game.ClickAt(ButtonPoint())),
            (20, DoubleClick),
            (14, () => game.ClickAt(AnyPoint())),
            (10, () => game.Drag(AnyPoint(), AnyPoint(), frames: _whim.Next(1, 20))),
            (10, () => game.Drag(ButtonPoint(), AnyPoint(), frames: _whim.Next(1, 20))),
            (16, () => game.PressKey(Key.Escape)),
            (4, () => game.PressKey(Any(Enum.GetValues<Key>()))),
            (3, () => game.Type(Any(["a", "7", "<b>", "é@", " "]))),
            (4, () => game.Wheel(_whim.Next(-5, 6))),
            (6, SwitchAway),
            (30, () => game.Run(_whim.NextDouble() * 3)),
            (1, Restart),
        ];
        _antics = [.. antics.SelectMany(entry => Enumerable.Repeat(entry.Antic, entry.Weight))];
    }

    public int Antics { get; private set; }

    public int Bouts { get; private set; }

    private bool IsPastLastLevel => _game.Level > LevelCount.Value;

    private double SecondsPlayed => _secondsBeforeThisStart + Time.RealNow;

    /// <summary>A save from anywhere in the game: rich or poor, in any area, with or without its lessons still to come.</summary>
    public static TestGame AnyGame(int seed)
    {
        var (whim, lastLevel) = (new Random(seed), LevelCount.Value);
        var level = whim.Next(4) == 0 ? whim.Next(1, 3) : whim.Next(3, lastLevel);
        if (level == 1) return new TestGame(seed);
        if (level == 2) return TestGame.AtLevel(level, stars: 1, withLessons: true, seed: seed);

        var (coins, stars) = (whim.GetItems([0, 950, 20_000], 1)[0], whim.GetItems([0, 3, 60], 1)[0]);
        return TestGame.AtLevel(level, coins, stars, lives: whim.Next(6), withLessons: whim.Next(2) == 0, seed)
            .InArea(whim.Next(1, content_package_data.ShippedAreas + 1), placed: whim.Next(1, 8));
    }

    /// <param name="span">On the game's clock.</param>
    public void Play(TimeSpan span)
    {
        _game.WaitForRecord();
        for (; SecondsPlayed < span.TotalSeconds && !IsPastLastLevel; Bouts++)
        {
            for (var left = _whim.Next(LongestBout); left >= 0; left--) Misbehave();

            _way.GoOnUntil(() => _way.IsCueReady || IsPastLastLevel);
            if (!IsPastLastLevel) PlayOn();
        }
    }

    private static int CountLevels()
    {
        using var game = new TestGame().WaitForRecord();
        return LevelCatalog.Indexes()[^1] + 1;
    }

    private void Misbehave()
    {
        Antics++;
        Any(_antics)();
        _game.RunFrames(_whim.Next(15));
        if (_game.Runtime.IsQuitRequested) Restart();
        _game.CheckBalances();
    }

    /// <summary>Leaves the next bout a shot in motion, the end of a level, or a busy main screen.</summary>
    private void PlayOn()
    {
        var table = _game.Hud;
        bool IsOver() => table.IsDestroyed || table._IsGameCompleted || table._IsTempGameCompleted;

        _bot.Strike();
        if (_whim.Next(3) == 0) return;

        while (!IsOver())
        {
            _way.GoOnUntil(() => IsOver() || _way.IsCueReady);
            if (!IsOver()) _bot.Strike();
        }

        if (_whim.Next(3) == 0) return;

        _way.GoOnUntil(() => table.IsDestroyed);
        var interruption = Time.RealNow + _whim.NextDouble() * LongestStayAtHome;
        _builder.GoOnUntil(() => Time.RealNow > interruption || !MainScreen.Exists);
    }

    private void DoubleClick()
    {
        var point = ButtonPoint();
        _game.ClickAt(point);
        _game.RunFrames(_whim.Next(8));
        _game.ClickAt(point);
    }

    /// <summary>Sometimes with the button held, and sometimes by minimising.</summary>
    private void SwitchAway()
    {
        if (_whim.Next(2) == 0) _game.Press(ButtonPoint());
        _game.Runtime.SetFocus(false);
        _game.Runtime.SetPaused(_whim.Next(2) == 0);
        _game.Run(_whim.NextDouble() * 2);
        _game.Runtime.SetPaused(false);
        _game.Runtime.SetFocus(true);
        _game.Release();
    }

    private void Restart()
    {
        _secondsBeforeThisStart = SecondsPlayed;
        _game.RestartAndCheck(away: TimeSpan.FromMinutes(Any([0, 40, 1500])));
    }

    private Vector2 ButtonPoint() =>
        _game.Clickables() is [_, ..] buttons ? ScreenReader.OpenSpot(Any(buttons)) ?? AnyPoint() : AnyPoint();

    private Vector2 AnyPoint() => (new Vector2(_whim.NextSingle(), _whim.NextSingle()) - new Vector2(0.5f)) * Canvas.FullSize;

    private T Any<T>(IReadOnlyList<T> choices) => choices[_whim.Next(choices.Count)];
}
