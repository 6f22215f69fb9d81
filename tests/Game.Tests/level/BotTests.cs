/*
 * Lets the Bot play whole levels on a TestGame table and checks that it wins, in some cases within
 * a number of shots. Some tables are laid out by hand to force one problem, such as a cluster or a
 * wall, and others are real levels.
 */
namespace Vexmoor.Game.Tests;

public sealed class BotTests
{
    [Fact]
    public void The_bot_cracks_a_multi_hit_ball_and_clears_a_cluster()
    {
        // Five positions but four balls to pot: the first is the white ball's. The three balls
        // near x = 2 have centres about 0.44 apart.
        var layout = TestGame.Layout(new(-3, -0.75f), new(2, -0.75f), new(2.38f, -0.53f), new(2.38f, -0.97f), new(-1, 1));
        layout._BallsID[3].BallHitCounter = 2;
        using var game = TestGame.AtTable(layout);

        var result = new Bot(game).PlayLevel();

        Assert.True(result.IsWon);
        Assert.Equal("4 / 4", game.TextOf("Balls potted"));
    }

    [Fact]
    public void The_bot_goes_round_a_wall_by_the_cushion()
    {
        using var game = TestGame.AtTable(TestGame.Layout(new(-3, -0.75f), new Vector2(4.8f, 1.3f)));
        var wall = new BoxCollider(0.3f, 3.5f) { Material = TableMaterials.Cushion };
        // The wall covers y from -1.45 to 2.05 at x = 1.5. The straight line from the white ball
        // to the target crosses there at about y = 0.43, so a direct shot is blocked.
        SceneLoader.ActiveRoot.Add(new Node { Layer = TableLayers.Obstacles }.At(1.5f, 0.3f).With(wall));

        var result = new Bot(game).PlayLevel();

        Assert.True(result.IsWon);
        Assert.InRange(result.ShotsTaken, 1, 3);
    }

    [Theory]
    [InlineData(26)]
    [InlineData(41)]
    [InlineData(61)]
    [InlineData(81)]
    [InlineData(111)]
    [InlineData(151)]
    public void The_bot_wins_the_level_that_introduces_an_obstacle(int level)
    {
        using var game = TestGame.AtLevel(level).ReachTable();

        Assert.True(new Bot(game).PlayLevel().IsWon);
    }

    [Theory]
    [InlineData("far", 0)]
    [InlineData("small", 1)]
    [InlineData("top", -2.2f)]
    public void The_bot_stops_a_lucky_shot_in_the_rings(string rings, float ballY)
    {
        // With a single move allowed, the first shot has to win.
        var layout = TestGame.Layout(new(-4, -0.75f), new Vector2(-2, ballY));
        (layout.LevelMode, layout.LukcyShot, layout._TotalMoveCounts) = (LevelMode.LuckyShot, rings, 1);
        using var game = TestGame.AtTable(layout);

        Assert.True(new Bot(game).PlayLevel().IsWon);
    }

    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(1, 0.5f)]
    [InlineData(1, 1)]
    [InlineData(2, 0.3f)]
    [InlineData(2, 1)]
    public void In_the_lesson_levels_a_tap_on_the_first_ball_pots_it_and_leaves_a_shot_on_the_second(int level, float power)
    {
        using var game = TestGame.AtLevel(level).ReachTable().WaitForCue();

        game.TapTable(game.Balls[0].Node.WorldPosition).Shoot(power).WaitForTurnEnd();

        Assert.Equal([game.Balls[0]], game.Playing._PotedBalls);
        Assert.False(Brelko_GameHandler.Instance.isWhiteBallPoted);
        // The bot counts only its own shots, so one shot here means that the tap left the second
        // ball ready to pot.
        Assert.True(new Bot(game).PlayLevel() is { IsWon: true, ShotsTaken: 1 });
    }
}
