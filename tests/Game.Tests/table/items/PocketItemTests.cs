/*
 * Covers the items that appear on pockets: one that adds or takes a shot, a hand that removes a
 * further ball, and a blocker that closes the pocket. The level given to AtTable decides which
 * kind appears, and MoveState decides its good or bad form. PlaceItem returns the game, so a test
 * chains placing, shooting and finishing the turn, then reads the shot count, the potted balls or
 * the item list of Brelko_MoveHandle.
 */
namespace Vexmoor.Game.Tests;

public sealed class PocketItemTests
{
    /// <summary>
    /// With 5 shots the strike shows 04 and a positive item brings back 05. With 1 shot the strike
    /// shows 00, yet the item restores 01 and the game must not be over.
    /// </summary>
    [Theory]
    [InlineData(5, MoveState.Positive, "04", "05")]
    [InlineData(5, MoveState.Negative, "04", "03")]
    [InlineData(1, MoveState.Positive, "00", "01")]
    [InlineData(2, MoveState.Negative, "01", "00")]
    public void A_shot_item_changes_the_count_before_the_turn_ends(int shots, MoveState item, string struck, string collected)
    {
        var layout = TestGame.EasyCornerPot();
        layout._TotalMoveCounts = shots;
        using var game = TestGame.AtTable(layout, TestGame.ShotItemsLevel);
        var shown = new List<string> { game.TextOf("Shots") };

        game.PlaceItem(game.Pockets[2], item).ShootInto(game.Pockets[2], game.Balls[0]);
        game.FinishTurn(eachFrame: () => shown.Add(game.TextOf("Shots")));

        // Drops a text that equals the one before it, not every repeat: 05, 05, 04, 05 becomes 05,
        // 04, 05, where a plain Distinct would lose the last step.
        Assert.Equal([$"0{shots}", struck, collected], shown.Where((text, index) => index == 0 || text != shown[index - 1]));
        Assert.Equal(collected == "00", Brelko_UIHandler.Instance._IsTempGameCompleted);
    }

    [Theory]
    [InlineData(LevelMode.NormalMode, 4, 0)]
    [InlineData(LevelMode.NormalMode, 2, 2)]
    [InlineData(LevelMode.NormalMode, 1, 0)]
    [InlineData(LevelMode.CoinBonusLevel, 4, 0)]
    public void The_hand_takes_another_ball_if_there_is_one_and_the_turn_then_ends(LevelMode mode, int balls, int hits)
    {
        var layout = TestGame.EasyCornerPot();
        (layout.LevelMode, layout._BallsID) = (mode, layout._BallsID[..balls]);
        // Set after the array is cut, so that the hits land on the last ball still in play.
        layout._BallsID[^1].BallHitCounter = hits;
        using var game = TestGame.AtTable(layout, TestGame.HandLevel);

        game.PlaceItem(game.Pockets[2], MoveState.Positive).ShootInto(game.Pockets[2], game.Balls[0]).FinishTurn();

        // The potted ball plus the one the hand takes: 4 balls give 2, while a lone ball gives 1
        // because nothing is left to take.
        Assert.Equal(Math.Min(balls, 2), game.Playing._PotedBalls.Count);
        Assert.Equal(19, game.ShotsLeft);
        Assert.Equal(balls <= 2, Brelko_UIHandler.Instance._IsWinning);
        // The bot plays on to show that the level can still be won after the hand has removed a
        // ball.
        if (balls > 2) Assert.True(new Bot(game).PlayLevel().IsWon);
    }

    [Fact]
    public void A_blocker_keeps_a_ball_out_and_is_never_dropped_on_one()
    {
        using var game = TestGame.AtTable(TestGame.EasyCornerPot(), TestGame.BlockerLevel);
        // Inward points from the cloth into the hole, so this puts the ball 0.7 in front of pocket
        // 3 and the blocker has to go to another pocket.
        game.Balls[1].Node.WorldPosition = TableLayout.Pockets[3].Hole - TableLayout.Pockets[3].Inward * 0.7f;

        game.PlaceItem(game.Pockets[3], MoveState.Negative);
        Assert.Same(game.Pockets[0], Assert.Single(game.Pockets, pocket => pocket.PocketBlocker.Active));

        // The second item moves the blocker: pocket 0 must be open again once pocket 2 is closed.
        game.PlaceItem(game.Pockets[2], MoveState.Negative);
        Assert.Same(game.Pockets[2], Assert.Single(game.Pockets, pocket => pocket.PocketBlocker.Active));
        game.ShootInto(game.Pockets[2], game.Balls[0]).FinishTurn();
        Assert.False(game.Balls[0].IsBallPoted);
    }

    [Fact]
    public void Shot_items_change_kind_displace_the_oldest_and_are_skipped_with_no_free_pocket()
    {
        using var game = TestGame.AtTable(TestGame.EasyCornerPot(), TestGame.ShotItemsLevel);
        var (pockets, items) = (game.Pockets, Brelko_MoveHandle.Instance.SpawnParticle);

        game.PlaceItem(pockets[0], MoveState.Positive).PlaceItem(pockets[0], MoveState.Negative);
        Assert.Equal(PocketItemKind.MinusShot, Assert.Single(items).View.Kind);

        // This makes three pockets in a row, and the oldest, pocket 0, loses its item, so two are
        // kept at a time.
        game.PlaceItem(pockets[1], MoveState.Positive).PlaceItem(pockets[2], MoveState.Positive);
        Assert.False(pockets[0].IsPotContainPower);

        // With each pocket marked as taken, the next item is dropped without displacing the two
        // already there.
        foreach (var pocket in pockets) pocket.IsPotContainPower = true;
        game.PlaceItem(pockets[4], MoveState.Positive);
        Assert.Equal([pockets[1], pockets[2]], items.Select(item => item.SpawnPockets));
    }

    [Fact]
    public void Clearing_calls_off_an_item_that_has_yet_to_appear()
    {
        using var game = TestGame.AtTable(TestGame.EasyCornerPot(), TestGame.ShotItemsLevel);

        // The item appears some time after this call, so ClearData comes while it is pending; the
        // two seconds would let an item that was not called off show up.
        Brelko_MoveHandle.Instance.SpawnMoves(game.Pockets[0], MoveState.Positive);
        Brelko_MoveHandle.Instance.ClearData();
        game.Run(2);

        Assert.Empty(Brelko_MoveHandle.Instance.SpawnParticle);
        Assert.False(game.Pockets[0].IsPotContainPower);
    }

    [Fact]
    public void The_bot_passes_over_the_easiest_pot_when_it_costs_a_shot()
    {
        using var game = TestGame.AtTable(TestGame.EasyCornerPot(), TestGame.ShotItemsLevel);

        new Bot(game.PlaceItem(game.Pockets[2], MoveState.Negative).WaitForCue()).TakeShot();

        // The shot alone brings 20 down to 19; a pot in pocket 2 would have cost one more.
        Assert.Equal(19, game.ShotsLeft);
        Assert.NotEmpty(game.Playing._PotedBalls);
    }
}
