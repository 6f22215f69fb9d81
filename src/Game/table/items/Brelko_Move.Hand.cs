/*
 * Takes one ball off the table in stages. DoScale swells the token and registers it with the game
 * handler, DoMove picks a ball and sends the hand to it, ChangeSprite grips it, and DropOff has it
 * counted as potted. While SelectBall is set, OnUpdate keeps the ball at the hand. The turn is
 * given back through ReleaseTurn, whether the hand takes a ball or finds none to take.
 */
namespace Vexmoor.Game;

// The hand of the ball-remove item.
public sealed partial class Brelko_Move
{
    private const float ReadyScale = 1.75f;
    private const float ReadySeconds = 1.5f;
    private const float ReachScale = 1.5f;
    private const float ShellGripScale = 1.25f;
    private const float Pause = 0.3f;
    private const float ReachOutSecondsPerUnit = 0.25f * 0.525f;
    private const float ReachSecondsPerUnit = 0.25f * 0.575f;
    private const float CarrySeconds = 1.5f;

    /// <summary>The ball in its grip.</summary>
    private Brelko_PositionHandle? SelectBall;

    /// <summary>The hand has started.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Readies the hand, whose pocket has taken a ball. It starts once the table has settled.</summary>
    public void DoScale()
    {
        Lift(ReadyScale, ReadySeconds);
        (State.IsRemoveBallActivated, State.MoveHandles) = (true, this);
    }

    public void DoMove()
    {
        // A second call would send the hand out again while the first reach is still running.
        if (IsMoving) return;

        IsMoving = true;
        View.LeavePocket();
        if (Brelko_PlayingHandler.Instance.SelectBall() is { } ball)
        {
            ReachFor(ball);
            return;
        }

        ReleaseTurn();
        Remove();
    }

    private static void ReleaseTurn() => State.IsRemoveBallActivated = State.IsProcessing = false;

    private void ReachFor(Brelko_PositionHandle ball)
    {
        var way = WayTo(ball.Node);
        var seconds = way.Length() * ReachSecondsPerUnit;
        State.IsProcessing = true;
        Lift(ReachScale, seconds);
        Node.MoveByWorld(way * OutwardShare, way.Length() * ReachOutSecondsPerUnit).Delayed(Pause);
        // The two moves add up to the way: for (3, 4) they are (-15, 6) and (18, -2). At that
        // length of 5 this one takes 0.72 seconds against 0.66 for the other, so both are done
        // when the hand closes.
        Node.MoveByWorld(way * HomewardShare, seconds).Delayed(Pause).OnComplete(() => ChangeSprite(ball));
    }

    /// <summary>Closes on the ball, and carries it off by the nearest edge.</summary>
    private void ChangeSprite(Brelko_PositionHandle ball)
    {
        // A moveable pocket may have got there first.
        if (ball.IsBallPoted)
        {
            ReleaseTurn();
            Remove();
            return;
        }

        View.CloseHand();
        if (ball.HitCounts > 0) Node.Scale *= ShellGripScale;
        ball.PickUp();
        SelectBall = ball;
        Node.MoveToWorld(State.SortedBounds(Node.WorldPosition), CarrySeconds).Delayed(Pause).OnComplete(() => DropOff(ball));
    }

    private void DropOff(Brelko_PositionHandle ball)
    {
        // Stops OnUpdate from dragging the ball along once it is being removed.
        SelectBall = null;
        ball.is_ball_pocket_using_powers = true;
        ball.HitRemove();
        Brelko_UIHandler.Instance.UpdateBallText();
        Node.SetDisable();
        ReleaseTurn();

        Brelko_StrikeHandler.Instance.BallPotedCounterIncresed();
        TaskHandler.Existing?.HandBallTask();
        AnalyticsHandle.Existing?.LevelObstacle(LevelObstacle.RemoveOneBall);
    }
}
