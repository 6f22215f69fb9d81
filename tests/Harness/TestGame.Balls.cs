namespace Vexmoor.Harness;

// Sets balls going without the cue, for what happens to them afterwards.
public sealed partial class TestGame
{
    /// <summary>Sets the remote constant that picks the table's look, for the levels that follow.</summary>
    public TestGame WithNewTableDesign(bool isNew)
    {
        PassStartScreen();
        GameConfig.Instance.default_data.constant_data.is_new_table_design = isNew;
        return this;
    }

    /// <summary>Puts a ball on a spot and rolls it off, as part of a shot.</summary>
    public void Roll(Brelko_PositionHandle ball, Vector2 from, Vector2 velocity)
    {
        Runtime.MakeCurrent();
        ball.Node.WorldPosition = from;
        ball.Rb.Velocity = velocity;
        ball.Rb.AngularVelocity = new Vector3(velocity.Y, -velocity.X, 0) / TableLayout.BallRadius;
        Brelko_CueController.Instance._isdatasent = true;
    }

    /// <summary>Brings a potted ball back into play, on a free spot.</summary>
    public void PutBack(Brelko_PositionHandle ball)
    {
        Runtime.MakeCurrent();
        ball.ResetBalls();
        ball.Node.SetParent(Brelko_LevelHandler.Instance._TableTransform);
        ball.ResetPocketGate();
        (ball.m_collider.IsTrigger, ball.IsActivated) = (false, true);
        ball.ActiveBall();
    }

    /// <summary>Plays on to the end of the turn, and tells how many real seconds that took.</summary>
    public double FinishTurn(double timeout = 30, Action? eachFrame = null)
    {
        Runtime.MakeCurrent();
        var (start, isOver) = (Time.RealNow, false);
        void End() => isOver = true;

        Brelko_PlayingHandler.OnTurnComplete.Subscribe(End);
        RunUntil(
            () =>
            {
                eachFrame?.Invoke();
                return isOver;
            },
            timeout,
            "the turn to end");
        Brelko_PlayingHandler.OnTurnComplete.Unsubscribe(End);
        return Time.RealNow - start;
    }
}
