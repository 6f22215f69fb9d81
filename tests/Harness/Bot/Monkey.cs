namespace Vexmoor.Harness;

/// <summary>How a run begins: at a level, reaching for a power as soon as the cue is ready.</summary>
/// <param name="Layout">Laid over the level's own record, if given.</param>
public sealed record Opening(int Level, Powers Power, LevelData? Layout = null);

/// <summary>Does anything at all, in bouts. After each, it must still be possible to get to a table and shoot.</summary>
public sealed class Monkey
{
    private const int LongestBout = 120;
    private const double LongestStayAtHome = 30;
    private const double PopupSeconds = 0.6;

    /// <summary>The table of <see cref="WithMishaps"/>: a bomb, and spikes that clear the balls of level 111.</summary>
    private const int MishapTable = 10;

    private static readonly string[] ProfileTabs = ["Badges", "Frames", "E-mail"];

    private static readonly Lazy<int> LevelCount = new(CountLevels);

    /// <summary>
    /// Where the runs of <see cref="OpeningOf"/> start, so that a handful of them meets every feature: the level that introduces
    /// each of the rarer obstacles, and each power twice. The director draws pocket items on all of them.
    /// </summary>
    public static readonly IReadOnlyList<Opening> Openings =
    [
        new(26, Powers.Undo),
        new(41, Powers.Lighting),
        new(61, Powers.Shuffle),
        new(81, Powers.Arrow),
        new(111, Powers.Undo, WithMishaps(LevelCatalog.BuiltIn(110))),
        new(151, Powers.Lighting),
        new(201, Powers.Shuffle),
        new(251, Powers.Arrow),
    ];

    private readonly TestGame _game;
    private readonly Random _whim;
    private readonly Wayfinder _way;
    private readonly Wayfinder _builder;
    private readonly Bot _bot;
    private readonly Action[] _antics;
    private readonly Powers? _firstPower;
    private readonly Sightings _sightings = new();

    private double _secondsBeforeThisStart;

    /// <param name="firstPower">The power to reach for as soon as the cue is ready, if any.</param>
    public Monkey(TestGame game, int seed, Powers? firstPower = null)
    {
        (_game, _whim, _bot, _firstPower) = (game, new Random(seed), new Bot(game, seed: seed), firstPower);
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
            (6, () => TryPower(Any(Sightings.LevelPowers))),
            (3, LookAtProfile),
            (1, Restart),
        ];
        _antics = [.. antics.SelectMany(entry => Enumerable.Repeat(entry.Antic, entry.Weight))];
        game.FrameRan += _sightings.Look;
    }

    public int Antics { get; private set; }

    public int Bouts { get; private set; }

    /// <summary>The obstacles, pocket items and powers that the game has shown so far.</summary>
    public IReadOnlySet<Feature> Met => _sightings.Met;

    private bool IsPastLastLevel => _game.Level > LevelCount.Value;

    private double SecondsPlayed => _secondsBeforeThisStart + Time.RealNow;

    /// <summary>
    /// A save from anywhere in the game: rich or poor, in any area, with or without its lessons still to come. An opening fixes
    /// the level, and the player holds some of its power.
    /// </summary>
    public static TestGame AnyGame(int seed, Opening? opening = null)
    {
        var (whim, lastLevel) = (new Random(seed), LevelCount.Value);
        var level = whim.Next(4) == 0 ? whim.Next(1, 3) : whim.Next(3, lastLevel);
        if (opening is null && level == 1) return new TestGame(seed);
        if (opening is null && level == 2) return TestGame.AtLevel(level, stars: 1, withLessons: true, seed: seed);

        var (coins, stars) = (whim.GetItems([0, 950, 20_000], 1)[0], whim.GetItems([0, 3, 60], 1)[0]);
        var game = TestGame.AtLevel(opening?.Level ?? level, coins, stars, lives: whim.Next(6), withLessons: whim.Next(2) == 0, seed)
            .InArea(whim.Next(1, content_package_data.ShippedAreas + 1), placed: whim.Next(1, 8));
        if (opening is null) return game;

        game.WithPower(opening.Power, count: 3);
        return opening.Layout is { } layout ? game.WithLayout(opening.Level, layout) : game;
    }

    /// <summary>
    /// The opening of a seed. They take turns over the first half of each stretch of twice their number of seeds, and the
    /// seeds in the other half start anywhere, so the first few seeds meet everything and any seed plays the same run.
    /// </summary>
    public static Opening? OpeningOf(int seed)
    {
        var cycle = 2 * Openings.Count;
        var slot = ((seed - 1) % cycle + cycle) % cycle;
        return slot < Openings.Count ? Openings[slot] : null;
    }

    /// <summary>What an opening is there to meet: the features of its level, and its power.</summary>
    public static IReadOnlySet<Feature> MeantToMeet(Opening opening) =>
        Sightings.FeaturesOf(opening.Layout ?? LevelCatalog.BuiltIn(opening.Level - 1))
            .Append(Sightings.FeatureOf(opening.Power))
            .ToHashSet();

    /// <param name="span">On the game's clock.</param>
    public void Play(TimeSpan span)
    {
        _game.WaitForRecord();
        if (_firstPower is { } power) Reach(power);

        for (; SecondsPlayed < span.TotalSeconds && !IsPastLastLevel; Bouts++)
        {
            for (var left = _whim.Next(LongestBout); left >= 0; left--) Misbehave();

            _way.GoOnUntil(() => _way.IsCueReady || IsPastLastLevel);
            if (!IsPastLastLevel) PlayOn();
        }
    }

    /// <summary>
    /// Level 111 on a table with a bomb and spikes, with two of its balls to be hit more than once. No level has spikes or the bomb
    /// yet, and the multi-hit balls end at level 25.
    /// </summary>
    private static LevelData WithMishaps(LevelData level)
    {
        (level._TableData.TableID, level._TableData.IsSpikeActivated) = (MishapTable, true);
        foreach (var (ball, hits) in level._BallsID.Where(ball => !ball.IsObstacleBall).Zip([1, 2])) ball.BallHitCounter = hits;

        var fault = LevelClearance.Faults(level).FirstOrDefault();
        return fault is null ? level : throw new InvalidOperationException($"The level with mishaps is no longer clear. {fault}");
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

    /// <summary>Uses a power at the first chance. Undo waits for a shot to take back.</summary>
    private void Reach(Powers power)
    {
        _way.GoOnUntil(() => _way.IsCueReady || IsPastLastLevel);
        if (power == Powers.Undo && !IsPastLastLevel)
        {
            Strike();
            _way.GoOnUntil(() => _way.IsCueReady || IsPastLastLevel);
        }

        TryPower(power);
    }

    /// <summary>
    /// Clicks a power's button and its popup's, and then the table for lightning, or drags the cue ball for ball in hand. It
    /// gives up at the first step that cannot be taken.
    /// </summary>
    private void TryPower(Powers power)
    {
        if (!_game.CanClick(powers_collection.ButtonName(power))) return;

        _game.Click(powers_collection.ButtonName(power));
        _game.Run(PopupSeconds);
        if (!_game.CanClick(PowerPopup.UseName)) return;

        _game.Click(PowerPopup.UseName);
        _game.Run(PopupSeconds);
        if (power == Powers.Lighting) _game.ClickAt(_game.OnCanvas(ClothPoint()));
        else if (power == Powers.Arrow) CarryCueBall();
    }

    /// <summary>Holds the cue ball for a moment, as ball in hand asks, and puts it down somewhere.</summary>
    private void CarryCueBall()
    {
        const double holdSeconds = 0.3;
        if (Brelko_PlayingHandler.Existing?.CueBall is not { } cueBall) return;

        _game.Press(_game.OnCanvas(cueBall.Node.WorldPosition));
        _game.Run(holdSeconds);
        _game.MoveTo(_game.OnCanvas(ClothPoint()), frames: _whim.Next(1, 20));
        _game.Run(holdSeconds);
        _game.Release();
    }

    private void Strike()
    {
        _sightings.LookAtShot();
        _bot.Strike();
    }

    /// <summary>Leaves the next bout a shot in motion, the end of a level, or a busy main screen.</summary>
    private void PlayOn()
    {
        var table = _game.Hud;
        bool IsOver() => table.IsDestroyed || table._IsGameCompleted || table._IsTempGameCompleted;

        Strike();
        if (_whim.Next(3) == 0) return;

        while (!IsOver())
        {
            _way.GoOnUntil(() => IsOver() || _way.IsCueReady);
            if (!IsOver()) Strike();
        }

        if (_whim.Next(3) == 0) return;

        _way.GoOnUntil(() => table.IsDestroyed);
        var interruption = Time.RealNow + _whim.NextDouble() * LongestStayAtHome;
        _builder.GoOnUntil(() => Time.RealNow > interruption || !MainScreen.Exists);
    }

    /// <summary>Opens the profile from the main screen, and now and then its other tabs or its sign-in; the next antics go on inside.</summary>
    private void LookAtProfile()
    {
        if (!_game.CanClick("Profile")) return;

        _game.Click("Profile");
        _game.Run(PopupSeconds);
        if (_whim.Next(2) == 0 && Any(ProfileTabs) is var tab && _game.CanClick(tab)) _game.Click(tab);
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
        _sightings.Forget();
        _secondsBeforeThisStart = SecondsPlayed;
        _game.RestartAndCheck(away: TimeSpan.FromMinutes(Any([0, 40, 1500])));
    }

    private Vector2 ButtonPoint() =>
        _game.Clickables() is [_, ..] buttons ? ScreenReader.OpenSpot(Any(buttons)) ?? AnyPoint() : AnyPoint();

    /// <summary>Somewhere on the cloth, in the table's units.</summary>
    private Vector2 ClothPoint() =>
        TableLayout.Cloth.Min + new Vector2(_whim.NextSingle(), _whim.NextSingle()) * TableLayout.Cloth.Size;

    private Vector2 AnyPoint() => (new Vector2(_whim.NextSingle(), _whim.NextSingle()) - new Vector2(0.5f)) * Canvas.FullSize;

    private T Any<T>(IReadOnlyList<T> choices) => choices[_whim.Next(choices.Count)];
}
