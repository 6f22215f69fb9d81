namespace Vexmoor.Game;

/// <summary>A snapshot of the table.</summary>
/// <param name="taskCredit">What the shot that follows does for the daily tasks; none for a snapshot taken mid-turn.</param>
internal sealed class Tracker(List<BallTracker> balls, float stickAngle, Brelko_StrikeHandler strikes, ShotCredit? taskCredit)
{
    public List<BallTracker> Balls => balls;

    public float StickAngle => stickAngle;

    public int pot_counter { get; } = strikes.PotCounter;

    public int seq_counter { get; } = strikes.sequence_count;

    public bool AllComboIsNotPossible { get; } = strikes.AllComboIsNotPossible;

    public ShotCredit? TaskCredit => taskCredit;

    /// <summary>Balls moved in the turn that followed, so going back to it refunds a shot.</summary>
    public bool IsPositionChanged { get; set; }
}

/// <summary>One ball of a snapshot, and what became of it afterwards.</summary>
internal sealed class BallTracker(Brelko_PositionHandle ball)
{
    public Brelko_PositionHandle Ball => ball;

    public Vector3 Position { get; } = new(ball.Node.WorldPosition, TableLayout.BallDepth);

    public Quaternion Rotation { get; } = ball.Rb.Orientation;

    /// <summary>A moveable pocket carries its balls off as its own children.</summary>
    public Node Parent { get; } = ball.Node.Parent!;

    public int HitCounts { get; } = ball.HitCounts;

    public bool IsBallPoted { get; set; }
}
