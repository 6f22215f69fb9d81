namespace Vexmoor.Game;

/// <summary>A ball's easiest pocket, its hardest, and the rest.</summary>
public sealed record SelectedPots(Brelko_Pots EasePots, Brelko_Pots HardPots, IReadOnlyList<Brelko_Pots> OtherPots);

// How easy the ball is to pot from where the cue ball lies.
public sealed partial class Brelko_PositionHandle
{
    private const float BallInTheWayPenalty = 100;
    private const float CushionInTheWayPenalty = 50;
    private const float BlockerPenalty = 150;

    /// <summary>Up to this angle, a cushion on the way to a pocket is not held against it.</summary>
    private const float WidestAngleAlongCushion = 25;

    /// <summary>The table's pockets, nearest first as of the last <see cref="GetDistance"/>.</summary>
    public IReadOnlyList<Brelko_Pots> Potes { get; private set; } = [];

    /// <summary>To each of <see cref="Potes"/>.</summary>
    public IReadOnlyList<float> Distance { get; private set; } = [];

    /// <summary>The rating of each of <see cref="Potes"/>: its angle at the cue ball, plus a penalty. Lower is easier.</summary>
    public IReadOnlyList<float> Angles { get; private set; } = [];

    public float BestPossibleAngles { get; private set; }

    /// <summary>The chance of a pot, from 0 to 1.</summary>
    public float BallEase { get; private set; }

    public Brelko_Grid? BallGrid { get; private set; }

    public SelectedPots? SelectPots { get; private set; }

    /// <summary>The ball has been rated.</summary>
    public bool IsGridSet { get; private set; }

    public void GetDistance()
    {
        Potes = [.. Brelko_PlayingHandler.Instance._SpawnTables.Pots.OrderBy(DistanceTo)];
        Distance = [.. Potes.Select(DistanceTo)];

        float DistanceTo(Brelko_Pots pocket) => Vector2.Distance(pocket.Node.WorldPosition, Node.WorldPosition);
    }

    public void GetGrid()
    {
        var place = Node.WorldPosition;
        BallGrid = Brelko_GridHandler.Instance.Grids.MinBy(cell => Vector2.DistanceSquared(cell.Position, place))!;
        BallEase = Brelko_UIHandler.Instance._MoveCounter > 0 ? ShotEase.ChanceOf(BallGrid.EaseLevel) : 0;
        Angles = [.. Potes.Select(RatePocket)];
        IsGridSet = true;
        if (Angles.Count > 0) ChoosePockets();
    }

    private float RatePocket(Brelko_Pots pocket)
    {
        var (place, hole) = (Node.WorldPosition, pocket.Node.WorldPosition);
        var angle = ShotEase.AngleAt(Brelko_PlayingHandler.Instance.CueBall.Node.WorldPosition, hole, place);
        var radius = Math.Max(0, Node.Scale.X / 2 - SweepMargin);
        return angle + Query.Sweep(Node.WorldPoint, radius, new Vector3(hole - place, 0), TableMasks.Analysis)?.Node switch
        {
            { IsBall: true } => BallInTheWayPenalty,
            { IsBumper: true } when angle > WidestAngleAlongCushion => CushionInTheWayPenalty,
            _ => pocket.IsPocketBlock ? BlockerPenalty : 0,
        };
    }

    private void ChoosePockets()
    {
        var rated = Potes.Zip(Angles, (pocket, angle) => (Pocket: pocket, Angle: angle)).ToList();
        var (easiest, hardest) = (rated.MinBy(entry => entry.Angle), rated.MaxBy(entry => entry.Angle));
        BestPossibleAngles = easiest.Angle;
        SelectPots = new SelectedPots(easiest.Pocket, hardest.Pocket, [.. Potes.Except([easiest.Pocket, hardest.Pocket])]);
    }
}
