/*
 * Plays the main screen from the outside: a TestGame is started at a chosen level, led past the
 * arrival or into a popup, and then judged by its texts, clickable controls and counters. Save
 * data, layouts and powers are put in before the screen opens, because the popups are read as soon
 * as they show. The tests share no state; each builds its own game and disposes of it. Two helpers
 * serve several of them: one opens the lives popup, the other reduces a ball's face to something
 * comparable.
 */
namespace Vexmoor.Game.Tests;

public sealed class MainScreenTests
{
    /// <summary>
    /// The rows sit on both sides of each threshold: level 5 has neither control, 6 brings the cue
    /// store, 21 still lacks the wheel and 22 has both.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, true, false)]
    [InlineData(21, true, false)]
    [InlineData(22, true, true)]
    public void The_cue_store_and_the_wheel_appear_at_their_levels(int level, bool hasCues, bool hasWheel)
    {
        using var game = TestGame.AtLevel(level).PassArrival();

        Assert.Equal((hasCues, hasWheel), (game.CanClick("Cues"), game.CanClick("Spin")));
        Assert.Equal($"Level {level}", game.Home._levelBtn.Text);
    }

    /// <summary>
    /// The tag depends on the label and the doubling together: Easy alone shows none, Easy doubled
    /// shows x2, Hard alone x3, and SuperHard doubled x10. A bonus level changes the title and
    /// shows no tag.
    /// </summary>
    [Theory]
    [InlineData(LevelEaseMode.Easy, false, "Level 8", null)]
    [InlineData(LevelEaseMode.Easy, true, "Level 8", "x2")]
    [InlineData(LevelEaseMode.Hard, false, "Level 8", "x3")]
    [InlineData(LevelEaseMode.SuperHard, true, "Level 8", "x10")]
    [InlineData(LevelEaseMode.BonusLevel, false, "Bonus Level", null)]
    public void The_level_popup_tells_the_target_and_what_a_win_counts(
        LevelEaseMode label, bool isDoubled, string title, string? tag)
    {
        var layout = TestGame.Layout(Vector2.Zero, Vector2.UnitX, Vector2.UnitY);
        layout.LevelEaseMode = label;
        // The progress event is on in all the rows, so a missing tag comes from the label and the
        // doubling, not from a closed event.
        using var game = TestGame.AtLevel(8).WithLayout(8, layout)
            .WithSave(save => save.ProgressBarEvent.IsEventActivated = true);
        if (isDoubled) game.WithGrant(Vexmoor_PowerData.DoubleReward, 600);

        game.OpenLevelPopup();

        // The first position in the layout is the cue ball's, so three positions leave 2 balls to
        // pot.
        Assert.Equal((title, "2", "20"), (game.TextOf("Level title"), game.TextOf("Balls to pot"), game.TextOf("Shots given")));
        // A hidden tag is mapped to null, so that an expected null means "not showing" and not
        // merely some other text.
        Assert.Equal(tag, game.IsShowing("Points tag") ? game.TextOf("Points tag") : null);
        Assert.Equal(label != LevelEaseMode.BonusLevel, game.CanClick("Extra Shots"));
    }

    [Fact]
    public void The_level_popup_racks_the_first_of_the_levels_own_balls()
    {
        var layout = TestGame.Layout(Vector2.Zero, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY);
        // The numbers go to the balls in layout order. The ball with 4 becomes the obstacle and
        // drops out; 12 and 7 keep their own faces; the one with 0 is second among those left and
        // so shows solid 2.
        foreach (var (ball, number) in layout._BallsID.Zip([4, 12, 0, 7])) ball.BallsID = number;
        layout._BallsID[0].IsObstacleBall = true;
        layout._TableData.IsSolidBalls = true;
        using var game = TestGame.AtLevel(8).WithLayout(8, layout).OpenLevelPopup();

        // The obstacle ball need not be potted, and a ball whose number is left open shows the face of its place.
        var rack = game.Runtime.Root.Find(LevelPopup.RackName)!.Children.OfType<Sphere>().Where(ball => ball.Active);
        Assert.Equal([Solid(12), Solid(2), Solid(7)], rack.Select(ball => Look(ball.Pattern)));

        // Faces are counted from zero, so ball 12 is face 11.
        static (Color, object?) Solid(int number) => Look(BallSets.Face(BallKind.Solid, number - 1));
    }

    [Fact]
    public void The_level_popup_racks_the_faces_that_the_table_racks_with_obstacle_balls_on_snooker_cloth()
    {
        var layout = TestGame.Layout(Vector2.Zero, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX);
        (layout.IsContainObstacleBall, layout._TableData.IsSnookerBalls, layout._BallsID[0].IsObstacleBall) = (true, true, true);
        using var game = TestGame.AtLevel(8).WithLayout(8, layout).OpenLevelPopup();
        // The list is filled here, while the popup is still up; a lazy query would look at the
        // rack only after the level has started.
        var rack = game.Runtime.Root.Find(LevelPopup.RackName)!.Children.OfType<Sphere>().Where(ball => ball.Active)
            .Select(ball => Look(ball.Pattern)).ToList();

        game.StartLevel();

        // Obstacle balls are left out, as the popup does not rack them, and the order of the rest
        // must match too.
        var racked = game.Balls.Where(ball => !ball.IsObstacleBall).Select(ball => Look(ball.m_meshrenderer.Pattern));
        Assert.Equal(racked, rack);
    }

    /// <summary>
    /// Two faces count as equal when base colour and spot key agree; a face without a spot gives
    /// null for the key.
    /// </summary>
    private static (Color, object?) Look(SpherePattern face) => (face.Base, face.Spot?.Key);

    [Fact]
    public void A_won_level_pays_into_the_counters_and_leads_to_the_next_popup()
    {
        using var game = TestGame.AtLevel(4).StartLevel().WinLevel().CollectWin().WaitForPopup();

        Assert.Equal((PopupTags.Playing, "Level 5"), (game.TopPopup, game.TextOf("Level title")));
        // The coins text is held against the game's own balance rather than a fixed sum, so the
        // size of the reward can change without breaking this.
        Assert.Equal(("1", $"{game.Coins}"), (game.TextOf("Stars count"), game.TextOf("Coins count")));
    }

    /// <summary>
    /// The price is 1000: exactly enough leaves 0 coins and 5 lives, while one coin less leaves
    /// both coins and lives as they were. The lives popup is gone afterwards in either case.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 5)]
    [InlineData(999, 999, 2)]
    public void A_refill_is_paid_for_once_or_not_at_all(int coins, int coinsAfter, int livesAfter)
    {
        using var game = AtLivesPopup(lives: 2, coins);

        // The second click comes before the popup has had time to go, which is when a purchase
        // could be charged twice.
        game.DoubleClick("Refill");
        game.Run(1);

        Assert.Equal((coinsAfter, livesAfter), (game.Coins, game.Lives));
        Assert.False(game.IsShowing(PopupTags.MoreLives));
    }

    [Fact]
    public void The_lives_popup_closes_itself_at_full_lives_and_sells_nothing_more()
    {
        using var game = AtLivesPopup(lives: 4, coins: 5000).WaitForAdverts();

        game.Click("Free life");
        game.WatchAdvert().Run(1);
        // The advert has brought the fifth life and the popup has closed, so the refill is called
        // directly. At full lives it must leave the 5000 coins alone.
        game.Home.RefillLifes();

        Assert.Equal((5000, "Full", null), (game.Coins, game.TextOf("Hearts count"), game.TopPopup));
        Assert.True(game.CanClick("Shop"));
    }

    /// <summary>
    /// With no lives, Play opens the lives popup instead of the level. The first refill is free and
    /// no paid one is offered beside it; it fills up to 5, and starting the level takes one, which
    /// leaves 4.
    /// </summary>
    [Fact]
    public void Play_without_a_life_leads_to_the_free_refill_and_then_works()
    {
        using var game = TestGame.AtLevel(8, lives: 0).OpenLevelPopup();

        game.Click("Play");
        game.Run(0.5);
        Assert.Equal(("0 / 5", false), (game.TextOf("Lives left"), game.IsShowing("Refill")));
        game.Click("Free refill");
        game.Run(0.5);

        Assert.Equal(4, game.StartLevel().Lives);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_field_exists_only_with_the_debug_keys(bool hasDebugKeys)
    {
        using var game = TestGame.AtLevel(8);
        // The launch options have to be in place before the arrival, since the main screen is
        // looked at right after it.
        game.Launch = new LaunchOptions { DebugKeys = hasDebugKeys };

        Assert.Equal(hasDebugKeys, game.PassArrival().IsShowing("Level field"));
        if (!hasDebugKeys) return;

        // The typed number wins over the saved level: the game stands at 8, yet the popup opens
        // for 3.
        DebugControls.Instance.LevelField.Text = "3";
        Assert.Equal("Level 3", game.OpenLevelPopup().TextOf("Level title"));
    }

    /// <summary>
    /// Opens the lives popup by way of the hearts counter. The free refill is marked as taken,
    /// because otherwise the popup offers that one and hides the paid button. The caller owns the
    /// returned game and must dispose of it.
    /// </summary>
    private static TestGame AtLivesPopup(int lives, int coins)
    {
        var game = TestGame.AtLevel(8, coins, lives: lives)
            .WithSave(save => save.constant_data.total_lives.free_lives_taken = true);
        game.PassArrival().Click("Hearts");
        return game.WaitForPopup();
    }
}
