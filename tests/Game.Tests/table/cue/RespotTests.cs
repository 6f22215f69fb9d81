namespace Vexmoor.Game.Tests;

public sealed class RespotTests
{
    private const float Clearance = 0.8f;

    private const float RingRadius = 1;

    /// <summary>Enough seeds that some of them draw nothing but taken spots.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_cue_ball_potted_beside_a_ring_of_fifteen_comes_back_clear_of_the_balls_and_the_pockets(int seed)
    {
        var pocket = TableLayout.Pockets[4];
        using var game = TestGame.AtTable(TestGame.Layout(pocket.Edge + new Vector2(0.15f, 1.1f), Ring()), seed: seed);

        game.WaitForCue().AimAt(pocket.Hole).Shoot(0.3f);
        game.RunUntil(() => Brelko_GameHandler.Instance.isWhiteBallPoted, timeout: 3);
        game.WaitForTurnEnd().WaitForCue();

        var spot = game.CueBall.Node.WorldPosition;
        Assert.Equal(15, game.Playing.ObjectBalls.Count(ball => !ball.IsBallPoted));
        Assert.All(game.Playing.ObjectBalls, ball => Assert.True(Vector2.Distance(ball.Node.WorldPosition, spot) >= Clearance, $"{spot}"));
        Assert.All(TableLayout.Pockets, hole => Assert.True(Vector2.Distance(hole.Edge, spot) >= Clearance, $"{spot}"));
        Assert.All(TableLayout.Pockets, hole => Assert.True(RimGap(hole, spot) >= 2 * TableLayout.BallScale, $"{spot}"));
    }

    /// <summary>From a pocket's rim to a spot: two balls' width leaves the next shot to the player, not to the pocket.</summary>
    private static float RimGap(PocketPlace pocket, Vector2 spot) => Vector2.Distance(pocket.Hole, spot) - pocket.HoleRadius;

    /// <summary>Fifteen balls in a ring about the middle of the table, so that the far side of any ball from the cushions is taken.</summary>
    private static Vector2[] Ring() =>
        [.. Enumerable.Range(0, 15).Select(place => TableLayout.Centre + Vector2.UnitX.Rotated(place * 24f) * RingRadius)];
}
