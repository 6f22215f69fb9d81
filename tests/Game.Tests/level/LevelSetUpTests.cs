/*
 * Checks what a level record turns into by the time play opens: balls, walls, pockets, lives,
 * boosters and reported events. Most tests alter a layout from `TestGame.Layout`, open it with
 * `AtTable` and read the result from the game or from `Brelko_LevelHandler.Instance`. A layout has
 * to be changed before the table is opened, since the set-up reads it then.
 */
namespace Vexmoor.Game.Tests;

public sealed class LevelSetUpTests
{
    private static readonly Vector2 CueSpot = new(-3, 0);

    private static Brelko_LevelHandler Level => Brelko_LevelHandler.Instance;

    [Fact]
    public void The_table_is_as_its_record_says()
    {
        Vector2[] places = [new(1, 1), new(2, -2), new(4, 0)];
        var layout = TestGame.Layout(CueSpot, places);
        (layout.IsContainObstacleBall, layout._BallsID[1].IsObstacleBall, layout._BallsID[2].BallHitCounter) = (true, true, 2);
        layout._TableData.IsWallObstacleEnable = true;
        layout._TableData.ObstacleData.Add(new WallObstacle { ObstacleIndex = 2, Position = new(-1, -1, 0) });

        using var game = TestGame.AtTable(layout);

        Assert.Equal(CueSpot, game.CueBall.Node.WorldPosition);
        Assert.Equal(places, game.Balls.Select(ball => ball.Node.WorldPosition));
        // The counter of 2 set on the third ball must reach the ball in play, in the order of the
        // record.
        Assert.Equal([0, 0, 2], game.Balls.Select(ball => ball.HitCounts));
        // Three balls lie on the table, but the second is an obstacle ball and does not count
        // towards the goal, so the target is 2.
        Assert.Equal("0 / 2", game.TextOf("Balls potted"));
        Assert.Equal("20", game.TextOf("Shots"));
        var wall = Assert.Single(Level.WallSpawnObstacles);
        // An `ObstacleIndex` of 2 stands for a wall turned by 45 degrees.
        Assert.Equal((new Vector2(-1, -1), 45), (wall.WorldPosition, wall.WorldAngle));
    }

    [Fact]
    public void Random_balls_follow_the_fixed_ones_apart_from_each_other_and_each_with_its_own_face()
    {
        var layout = TestGame.Layout(CueSpot, new(1, 1), new(2, -2));
        // Two places are fixed and the list is filled up to the most balls a level may have, so
        // the rest must find random places at the tightest count.
        layout._IsRandomPosition = true;
        while (layout._BallsID.Count < LevelRules.MostBalls) layout._BallsID.Add(new BallData());

        using var game = TestGame.AtTable(layout);

        Assert.Equal(new Vector2(2, -2), game.Balls[1].Node.WorldPosition);
        // The lower bound is the real check, that no two centres are nearer than 0.7. The upper
        // one only closes the range.
        Assert.InRange(game.SmallestGapBetweenCentres(), 0.7f, 2);
        Assert.Distinct(Level._CurrentLevelData._BallsID.Select(ball => ball.BallsID));
    }

    /// <summary>
    /// Level 1 leaves 5 lives and still sets the flag, level 3 leaves 4, and unlimited lives leave
    /// 5 with the flag clear. The count and the flag are thus separate results, and both are
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(1, false, 5, true)]
    [InlineData(3, false, 4, true)]
    [InlineData(3, true, 5, false)]
    public void A_level_takes_its_life_on_start(int level, bool hasUnlimitedLives, int livesLeft, bool winReturnsOne)
    {
        using var game = TestGame.AtLevel(level);
        if (hasUnlimitedLives) game.WithGrant(Powers.Lives, seconds: 600);

        game.ReachTable();

        Assert.Equal((livesLeft, winReturnsOne), (game.Lives, Level.is_lives_deducted_while_starting));
    }

    [Fact]
    public void Play_opens_once_and_a_retry_starts_from_a_fresh_record()
    {
        using var game = TestGame.AtLevel(3).EnterLevel();
        var (began, opened) = (Time.Now, new List<double>());
        // Subscribed before the clock runs on, so an early opening would be caught. Each entry is
        // the game time since `began`.
        Brelko_LevelHandler.OnLevelConfigureComplete.Subscribe(() => opened.Add(Time.Now - began));
        game.Run(5);
        // `Assert.Single` proves that play opened once in five seconds, and the tolerance lets it
        // open between 2.10 and 2.40.
        Assert.Equal(2.25, Assert.Single(opened), tolerance: 0.15);
        // Copied to a list now, because the restart replaces what `game.Balls` gives. A lazy query
        // would compare the new balls with themselves.
        var colours = game.Balls.Select(ball => ball._tempColor).ToList();

        Brelko_GameHandler.Instance.RestartGame();
        game.Run(5);

        Assert.Equal(2, opened.Count);
        Assert.Equal(colours, game.Balls.Select(ball => ball._tempColor));
    }

    [Fact]
    public void The_balls_pick_up_no_coins_as_they_fan_out()
    {
        // Level 10 is index 9, where the campaign brings in coins. No shot is taken, so a score
        // above 0 could come only from the set-up.
        using var game = TestGame.AtLevel(10).ReachTable();

        game.Run(3);

        Assert.Equal(0, Brelko_GameHandler.Instance.GameScore);
    }

    [Fact]
    public void A_one_ball_level_shows_the_cue_ball_and_one_other()
    {
        var layout = TestGame.Layout(CueSpot, new(1, 1), new(2, -2), new(4, 0));
        layout.IsOneBallGame = true;

        using var game = TestGame.AtTable(layout);

        Assert.True(game.CueBall.Node.Active);
        Assert.Single(game.Balls, ball => ball.Node.Active);
    }

    [Fact]
    public void A_lit_pocket_level_has_one_right_pocket()
    {
        var layout = TestGame.Layout(CueSpot, new Vector2(1, 1));
        layout.IsHightlightPocketGame = true;

        using var game = TestGame.AtTable(layout);

        var pockets = game.Playing._SpawnTables.Pots;
        var lit = Assert.Single(pockets, pocket => pocket.IsHighlightPocketActivated);
        // `IsHighlightPocketsGameEnable` answers false for the lit pocket and true for the others,
        // so the negation must pick out that one pocket.
        Assert.Equal([lit], pockets.Where(pocket => !Level.IsHighlightPocketsGameEnable(pocket.EasePocketID)));
    }

    [Theory]
    [InlineData(2, true, 1)]
    [InlineData(0, false, 0)]
    public void Aim_assist_is_spent_as_play_opens_if_the_player_holds_one(int held, bool applies, int left)
    {
        using var game = TestGame.AtLevel(8).WithPower(Powers.MoveBooster, held).PassStartScreen();
        // The booster is marked as chosen in both rows, so what decides is whether one is held.
        // These keys must be set before `ReachTable` starts the level.
        Prefs.SetFlag(Powers.MoveBooster.SelectedKey);
        Prefs.SetInt(Powers.MoveBooster.NoneHeldKey, held == 0 ? 1 : 0);

        game.ReachTable().WaitForCue();

        Assert.Equal((applies, left), (Level.IsLegnthBooster, game.CountOf(Powers.MoveBooster)));
    }

    [Fact]
    public void A_hard_level_reports_its_start()
    {
        var layout = TestGame.Layout(CueSpot, new Vector2(1, 1));
        layout.LevelEaseMode = LevelEaseMode.Hard;

        using var game = TestGame.AtTable(layout);

        Assert.Equal((1, 0), (game.EventCount("On_HardLevel_Started"), game.EventCount("On_SuperHardLevel_Started")));
    }
}
