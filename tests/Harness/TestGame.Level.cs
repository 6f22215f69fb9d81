namespace Vexmoor.Harness;

// The way to a table that is ready for play: one of the game's levels, or a layout of a test's own.
public sealed partial class TestGame
{
    /// <summary>A level number at which no lesson, introduction or gift is due.</summary>
    public const int PlainLevel = 5;

    public Brelko_PlayingHandler Playing => OnceLoaded(() => Brelko_PlayingHandler.Instance);

    public Brelko_PositionHandle CueBall => Playing.CueBall;

    /// <summary>The object balls in the record's order, potted or not.</summary>
    public IReadOnlyList<Brelko_PositionHandle> Balls => [.. Playing.ObjectBalls];

    public int ShotsLeft => OnceLoaded(() => (int)Brelko_UIHandler.Instance._MoveCounter);

    /// <summary>A plain level of twenty shots, with balls at these places.</summary>
    public static LevelData Layout(Vector2 cueBall, params Vector2[] balls) => new()
    {
        _TotalBalls = balls.Length,
        _BallsID = [.. balls.Select((_, entry) => new BallData { BallsID = entry + 1 })],
        _MandantoryBallPosition = [.. balls.Select(place => new Vector3(place, 0))],
        _WhiteBallPosition = new Vector3(cueBall, 0),
        _TotalMoveCounts = 20,
    };

    /// <summary>Minimises the window for a second of real time and brings it back, as a player who looks away does.</summary>
    public TestGame MinimiseAndRestore()
    {
        Runtime.SetFocus(false);
        Runtime.SetPaused(true);
        Run(1);
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
        RunFrames(2);
        return this;
    }

    /// <summary>A game that has reached this table, ready for the first shot.</summary>
    public static TestGame AtTable(LevelData layout, int level = PlainLevel, int seed = 1) =>
        AtLevel(level, seed: seed).WithLayout(level, layout).ReachTable();

    /// <summary>The distance between the centres of the two balls that lie nearest each other.</summary>
    public float SmallestGapBetweenCentres()
    {
        var places = Playing._SpawnBalls.ConvertAll(ball => ball.Node.WorldPosition);
        return places.SelectMany((_, index) => places.Take(index), Vector2.Distance).Min();
    }

    /// <summary>Lays a record over the file of a level number.</summary>
    public TestGame WithLayout(int level, LevelData layout)
    {
        ReplaceContent(LevelCatalog.PathOf(level - 1), RecordJson.Write(layout));
        return this;
    }

    /// <summary>Loads the current level straight after the start-up, passing over the main screen.</summary>
    public TestGame EnterLevel()
    {
        PassStartScreen();
        if (Scene != GameScenes.Level)
        {
            // Whatever greeted the player may have closed the gate, and there is no loading overlay to open it.
            SceneLoader.Load(GameScenes.Level);
            RunUntil(() => Scene == GameScenes.Level);
            InputController.Instance.EnableInput();
        }

        RunUntil(() => Brelko_PlayingHandler.Existing is { _IsBallSpawn: true });
        return this;
    }

    /// <summary>Enters the current level, and plays on until it is configured and every ball lies in its place.</summary>
    public TestGame ReachTable()
    {
        EnterLevel();
        RunUntil(() => Brelko_LevelHandler.Instance.is_game_configure);
        RunUntil(() => !Playing._SpawnBalls.Exists(ball => ball.Node.IsTweening));
        return this;
    }
}
