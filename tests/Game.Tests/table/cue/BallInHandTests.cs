/*
 * Carries the cue ball by pointer and checks where it may be put down. Each case gets a fresh game
 * with the cue ball at Start and one other ball. ActiveBallInHand has to come before the carry,
 * and the power then lasts until a shot is played.
 */
namespace Vexmoor.Game.Tests;

public sealed class BallInHandTests : IDisposable
{
    private static readonly Vector2 Start = new(-2, 0);
    private static readonly Vector2 Other = new(2, 0);

    private readonly TestGame _game = TestGame.AtTable(TestGame.Layout(Start, Other)).WaitForCue();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, -2, true)]
    [InlineData(2.5f, 0, false)]
    [InlineData(0, 2, false)]
    [InlineData(-5.5f, 1, false)]
    [InlineData(-6.6f, 0, false)]
    public void The_ball_goes_only_to_open_cloth(float x, float y, bool isFree)
    {
        _game.Cue.ActiveBallInHand();

        Carry(new Vector2(x, y));

        // A refused place sends the ball back to Start rather than to the nearest free one; (2.5,
        // 0), for one, is just half a unit from the other ball.
        Assert.Equal(0, Vector2.Distance(isFree ? new Vector2(x, y) : Start, _game.CueBall.Node.WorldPosition), 0.001);
        Assert.True(_game.IsShowing("HandMarker"));
        _game.WaitForCue().AimAt(Other).Shoot(0.3f).RunUntil(() => _game.Cue.IsFirstCollision);
        Assert.False(_game.Cue.IsBallInHand);
        Assert.False(_game.IsShowing("HandMarker"));
    }

    [Fact]
    public void The_ball_stays_put_without_the_power_and_out_of_the_wind()
    {
        // The same carry without the power must do nothing.
        Carry(Vector2.Zero);
        Assert.Equal(Start, _game.CueBall.Node.WorldPosition);

        // The trigger box alone makes the area forbidden, even with the wind component disabled.
        var wind = new Node { new BoxCollider(1, 1) { IsTrigger = true }, new Brelko_Windzone { Enabled = false } };
        Brelko_LevelHandler.Instance._TableTransform.Add(wind.Set(it => it.Layer = TableLayers.Zones));
        _game.Cue.ActiveBallInHand();
        Carry(Vector2.Zero);

        Assert.Equal(Start, _game.CueBall.Node.WorldPosition);
        Assert.Contains("You Can not place ball inside wind area!", _game.Texts());
    }

    /// <summary>
    /// The press lands on Start, so this works only while the cue ball lies there. The pauses let
    /// the game take in the press and the move before the release.
    /// </summary>
    private void Carry(Vector2 to)
    {
        _game.Press(_game.OnCanvas(Start));
        _game.Run(0.2);
        _game.MoveTo(_game.OnCanvas(to));
        _game.Run(0.2);
        _game.Release();
    }
}
