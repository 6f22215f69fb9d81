namespace Vexmoor.Game;

public enum EffectZones
{
    Windzone = 0,
    Magnetzone = 1,
}

/// <summary>A zone that blows balls away from a pocket, or draws them to it.</summary>
public sealed class Brelko_Windzone : Component, ITriggerListener
{
    public const float radius = 2.5f;

    private const float MagnetGrowDelay = 1.5f;
    private const float MagnetGrowSeconds = 1.5f;
    private const float LeastWindSpeed = 1.5f;
    private const float WindGain = 1.25f;

    /// <summary>
    /// Game seconds of one shot after which a ball is let go. A free ball is through in far less; one that is pressed against
    /// a wall or a multi-hit ball would tremble there, and the turn would never end.
    /// </summary>
    private const float LongestHold = 6;

    private readonly Dictionary<Brelko_PositionHandle, float> _secondsHeld = [];
    private float powers;

    public Node? WindVisual { get; init; }

    public Node? MagnetVisual { get; init; }

    public EffectZones Effectzone { get; private set; }

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    public void SetPowers(EffectZones zones)
    {
        Effectzone = zones;
        if (zones == EffectZones.Windzone)
        {
            powers = Brelko_StaticData.WindPowers;
            WindVisual?.SetEnable();
            return;
        }

        powers = Brelko_StaticData.MagnetPowers;
        MagnetVisual?.SetEnable();
        Node.Scaled(0).ScaleTo(1, MagnetGrowSeconds).Delayed(MagnetGrowDelay).InRealTime();
    }

    /// <summary>The steady force on a ball that is inside.</summary>
    public Vector2 ForceOn(Vector2 position, float speed)
    {
        var strength = powers * Time.FixedStep;
        if (Effectzone == EffectZones.Magnetzone) return (Node.WorldPosition - position).Unit * strength;

        var downwind = (Brelko_TableHandler.Instance.COM.WorldPosition - Node.WorldPosition).Unit;
        return downwind * strength * Math.Max(speed, LeastWindSpeed) * WindGain;
    }

    public void OnTriggerStay(Collider other)
    {
        if (!ShotGuards.IsShotUnderWay || ShotGuards.AreBallsBeingPlaced) return;
        if (other.Node.Get<Brelko_PositionHandle>() is not { } ball) return;

        if (ball.IsWhiteBall) Cue.CountFirstContact();
        if (ball.IsInHand || ball.IsInPocket || (!ball.IsMoving && !ball.IsBallMoveFromOrigin)) return;

        var held = _secondsHeld[ball] = _secondsHeld.GetValueOrDefault(ball) + Time.FixedStep;
        if (held < LongestHold) ball.Push(ForceOn(ball.Node.WorldPosition, ball.Rb.Velocity.Length()));
    }

    protected override void OnEnable() => Listen(Brelko_CueController.OnTurnStart, _secondsHeld.Clear);

    /// <summary>The watch has the zone's full size from the start, while a magnet's trigger is still growing.</summary>
    protected override void OnUpdate()
    {
        var ball = Brelko_PlayingHandler.Instance.CueBall;
        if (Cue.IsFirstCollision || !ball.IsMoving || ball.IsInHand) return;

        if (Vector3.Distance(ball.Node.WorldPoint, Node.WorldPoint) <= radius + TableLayout.BallRadius) Cue.CountFirstContact();
    }
}
