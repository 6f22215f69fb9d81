/*
 * Follows a turn from the shot to `OnTurnComplete`, along with the ball choice and the shuffle
 * made between shots. The tests share `_layout`, `_game` and `_turns`, and xUnit makes a new
 * instance for each case, so the count starts at 0. A test changes the layout or launch options
 * first, then calls `Begin`, which loads the level and starts counting turns.
 */
namespace Vexmoor.Game.Tests;

public sealed class TurnLoopTests : IDisposable
{
    // From the cue ball, the first ball is straight into a corner, the third a slight cut, and the second far from any line.
    private readonly LevelData _layout = TestGame.Layout(new(0, -0.75f), new(2.8f, 0.65f), new(-2, -0.9f), new(0.2f, -2.4f));
    private readonly TestGame _game = TestGame.AtLevel(TestGame.PlainLevel);
    private int _turns;

    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_turn_ends_once_when_the_balls_have_stopped()
    {
        Begin().Shoot(0.3f);

        // Stops at the first moment when the balls are asleep or a turn has ended. A count still
        // at 0 shows that the turn did not end while a ball was rolling.
        _game.RunUntil(() => _turns > 0 || _game.Playing._SpawnBalls.TrueForAll(ball => ball.Rb.IsSleeping));
        Assert.Equal(0, _turns);

        _game.Run(3);
        Assert.Equal(1, _turns);
    }

    [Theory]
    [InlineData(LevelMode.NormalMode, "animation")]
    [InlineData(LevelMode.NormalMode, "banner")]
    [InlineData(LevelMode.NormalMode, "coin")]
    [InlineData(LevelMode.CoinBonusLevel, "animation")]
    public void Work_in_progress_holds_the_turn(LevelMode mode, string work)
    {
        _layout.LevelMode = mode;
        Begin().AimAlong(90).Shoot(0.05f);
        (State.IsProcessing, State.IsStrikeProcessing) = (work == "animation", work == "banner");

        // Eighty steps of a tenth make 8 seconds, far longer than the 3 in which a free turn ends
        // below.
        for (var tenth = 0; tenth < 80; tenth++)
        {
            // Starting the coin's scaling again at each step keeps that work from finishing. When
            // the loop ends it can run out, and the turn is let go.
            if (work == "coin") Brelko_CoinHandler.Instance.ScaleTo(Vector2.Zero);
            _game.Run(0.1);
        }

        Assert.Equal(0, _turns);

        State.IsProcessing = State.IsStrikeProcessing = false;
        _game.Run(3);
        Assert.Equal(1, _turns);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_M_key_ends_a_turn_only_for_developers(bool debugKeys, int turns)
    {
        _game.Launch = new LaunchOptions { DebugKeys = debugKeys };

        Begin().PressKey(Key.M);

        Assert.Equal(turns, _turns);
    }

    /// <summary>
    /// With no hits needed, the easy mode takes ball 0, the straight pot, and the hard mode ball 1,
    /// the hopeless one. A hit counter on ball 0 sends the easy mode on to ball 2, the slight cut.
    /// If all the balls have the same counter, ease decides again and ball 0 returns.
    /// </summary>
    [Theory]
    [InlineData(EaseMode.EasyEasy, new[] { 0, 0, 0 }, 0)]
    [InlineData(EaseMode.HardHard, new[] { 0, 0, 0 }, 1)]
    [InlineData(EaseMode.EasyEasy, new[] { 1, 0, 0 }, 2)]
    [InlineData(EaseMode.EasyEasy, new[] { 1, 1, 1 }, 0)]
    public void A_ball_remove_item_takes_a_ball_to_suit_the_level(EaseMode mode, int[] hits, int taken)
    {
        _layout.level_difficulty_mode = mode;
        foreach (var (ball, count) in _layout._BallsID.Zip(hits)) ball.BallHitCounter = count;

        Begin().AimAlong(90).Shoot(0.01f).WaitForTurnEnd().RunFrames(2);

        Assert.Same(_game.Balls[taken], _game.Playing.SelectBall());
    }

    [Fact]
    public void A_shuffle_moves_every_ball_to_a_clear_place_and_gives_the_cue_back()
    {
        var before = Begin().Balls.Select(ball => ball.Node.WorldPosition).ToList();

        _game.Playing.Shuffle();
        // Called again with no frame between, yet the count of powers in use checked below must be
        // 1.
        _game.Playing.Shuffle();
        _game.Run(2);

        var moves = _game.Balls.Zip(before, (ball, place) => Vector2.Distance(ball.Node.WorldPosition, place));
        Assert.InRange(moves.Min(), 0.8f, 12);
        Assert.InRange(_game.SmallestGapBetweenCentres(), 0.8f, 12);
        Assert.Equal((1, 20), (Brelko_UIHandler.Instance._TotalPowers, _game.ShotsLeft));
        Assert.True(_game.CanShoot);
    }

    /// <summary>
    /// Loads `_layout` and waits for the cue before it subscribes, so `_turns` counts what follows
    /// the opening of play.
    /// </summary>
    private TestGame Begin()
    {
        _game.WithLayout(TestGame.PlainLevel, _layout).ReachTable().WaitForCue();
        Brelko_PlayingHandler.OnTurnComplete.Subscribe(() => _turns++);
        return _game;
    }
}
