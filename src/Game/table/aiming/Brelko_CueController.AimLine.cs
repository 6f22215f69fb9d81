namespace Vexmoor.Game;

/// <summary>What the shot will do: the cue ball's line, the ghost ball, and the line of the ball that it meets.</summary>
public sealed partial class Brelko_CueController
{
    /// <summary>A hair under a ball's radius, or a sweep would miss a ball that it is already touching.</summary>
    private const float SweepRadius = TableLayout.BallRadius - Brelko_PositionHandle.SweepMargin;

    private const float RevealSeconds = 1.1f;
    private const float LeastPotDistance = 1;
    private const float LessonAimTolerance = 2;

    /// <summary>A ball has been aimed at, so the next strike is steered to the ghost ball.</summary>
    private bool _isballcollision;

    private float _BallDistance;
    private bool is_lengthbooster_animation_playing;

    /// <summary>How much of the cue ball's line Aim Assist has unrolled, from 0 to 1.</summary>
    private float _revealed;

    public required Node _TargetLines { get; init; }

    public required GhostBall _circle { get; init; }

    /// <summary>From the cue ball to the ghost ball.</summary>
    public required GuideLine _line01 { get; init; }

    /// <summary>From the ball that is aimed at, the way it will go.</summary>
    public required GuideLine _line03 { get; init; }

    public required FlowLine _DirectionFlow { get; init; }

    /// <summary>Aim Assist is on: the object ball's line runs its whole way.</summary>
    public bool IsLengthBooster { get; private set; }

    /// <summary>The cue ball's centre at its first contact.</summary>
    public Vector2 _endposition { get; private set; }

    /// <summary>The last ball that was aimed at.</summary>
    public Brelko_PositionHandle? CurrentHitBall { get; private set; }

    /// <summary>The way that ball will go.</summary>
    public Vector2 _ShotDirection { get; private set; }

    /// <summary>That way leads into a pocket.</summary>
    public bool pocket_founded { get; private set; }

    internal static Hit? SweepBall(Vector3 from, Vector2 direction, float reach = ObjectBallPath.Reach) =>
        Query.Sweep(from, SweepRadius, new Vector3(direction, 0), TableMasks.Aim, reach, Triggers.Ignore);

    private void DrawTargetLines()
    {
        if (_isballmoving || !_isservicestart) return;

        var origin = Node.WorldPosition;
        var hit = _Brelko_PositionHandle.m_meshrenderer.Active ? SweepBall(Node.WorldPoint, AimDirection) : null;
        var ball = hit?.Node.Get<Brelko_PositionHandle>();
        _endposition = origin + AimDirection * (hit?.Distance ?? 0);
        if (hit is not null && IsLengthBooster && !is_lengthbooster_animation_playing) RevealAimAssist();

        var shownEnd = IsLengthBooster ? Vector2.Lerp(origin, _endposition, _revealed) : _endposition;
        _line01.Span(origin, shownEnd);
        _circle.Show(shownEnd, isWarning: ball is { IsObstacleBall: true });

        if (ball is null) HideObjectBallLine();
        else DrawLines(ball);
    }

    private void DrawLines(Brelko_PositionHandle ball)
    {
        var centre = ball.Node.WorldPosition;
        (CurrentHitBall, _isballcollision) = (ball, true);
        _BallDistance = Vector2.Distance(Node.WorldPosition, centre);
        _ShotDirection = (centre - _endposition).Unit;

        var path = ObjectBallPath.Trace(ball.Node.WorldPoint, _ShotDirection);
        CheckPocket(path, centre);

        if (path.LineLength(IsLengthBooster, ToNearestPocket(centre)) is not { } length)
        {
            HideObjectBallLine();
            return;
        }

        _line03.Glow = ball._tempColor;
        _line03.Span(centre, centre + _ShotDirection * length);
        _DirectionFlow.Span(centre, centre + _ShotDirection * length);
    }

    private static float ToNearestPocket(Vector2 point)
    {
        var (pockets, nearest) = (TableLayout.Pockets, float.MaxValue);
        for (var i = 0; i < pockets.Count; i++) nearest = Math.Min(nearest, Vector2.Distance(point, pockets[i].Hole));
        return nearest;
    }

    private void HideObjectBallLine()
    {
        _line03.Clear();
        _DirectionFlow.Clear();
    }

    private void CheckPocket(ObjectBallPath path, Vector2 ballCentre)
    {
        if (path.CatchBox is not { Distance: > LeastPotDistance } pocket)
        {
            pocket_founded = false;
        }
        else if (!Tutorial.IsTutorialEnable)
        {
            pocket_founded = path.ClearsJaws;
        }
        else if (Tutorial is { IsScreenCompleted: true, IsRotationEnable: true } && !pocket_founded)
        {
            var offLine = Geometry.DeltaAngle((pocket.Node.WorldPosition - ballCentre).Angle, _ShotDirection.Angle);
            if (Math.Abs(offLine) >= LessonAimTolerance) return;

            pocket_founded = true;
            Tutorial.CloseRotationMask();
            Tutorial.ShowPowerMask();
        }
    }

    /// <summary>Runs once. The level is not ready for play until it has ended.</summary>
    private void RevealAimAssist()
    {
        is_lengthbooster_animation_playing = true;
        Tween.Value(_line01, 0, 1, RevealSeconds, share => _revealed = share).Eased(Ease.Linear).OnComplete(() =>
        {
            _line03.Active = _DirectionFlow.Active = true;
            Level.AimAssistAnimation();
        });
    }
}
