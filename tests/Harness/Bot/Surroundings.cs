namespace Vexmoor.Harness;

/// <summary>The obstacles that a ball rolls into rather than against, as they will stand when the next shot is struck.</summary>
internal sealed class Surroundings
{
    /// <summary>The game seconds from choosing a shot to striking it, when a pocket is on the move.</summary>
    public const float LeadSeconds = 2;

    private const float ZoneReach = Brelko_Windzone.radius + TableLayout.BallRadius;

    /// <summary>Carries a ball just over an edge, so that it is found inside.</summary>
    private const float Overstep = 0.002f;

    /// <summary>How often a ball's way is compared with the moveable pocket's.</summary>
    private const float PocketLookStep = 0.15f;

    private readonly Brelko_Windzone? _zone;
    private readonly Vector2 _zoneCentre;
    private readonly (Vector2 Centre, Brelko_PortalHandler Portal)[] _portals = [];
    private readonly PocketTrack? _track = TableReading.Ride?.Track;
    private readonly float _lapAtStrike = TableReading.Ride?.Seconds + LeadSeconds ?? 0;
    private readonly float _ballMass = Brelko_PlayingHandler.Instance.CueBall.Rb.Mass;

    public Surroundings()
    {
        var table = Brelko_TableHandler.Instance;
        if (table.WindZone.Node.Active) (_zone, _zoneCentre) = (table.WindZone, table.WindZone.Node.WorldPosition);
        if (!table.PortlePowers.Active) return;

        var portals = table.PortlePowers.Children.Select(node => node.Get<Brelko_PortalHandler>()).OfType<Brelko_PortalHandler>();
        _portals = [.. portals.Select(portal => (portal.Node.WorldPosition, portal))];
    }

    public Vector2? MoveablePocketAt(float seconds) => _track?.PlaceAt(_lapAtStrike + seconds);

    /// <summary>A ball that stops here will be run over by the moveable pocket.</summary>
    public bool IsOnTrack(Vector2 place) => _track?.DistanceTo(place) < PocketTrack.Reach;

    /// <summary>The ball with the push of wind or magnet on it, if it is in the zone.</summary>
    public Rolling Pushed(Rolling motion) => motion with
    {
        Push = _zone is not null && IsWithin(motion.Position, _zoneCentre, ZoneReach)
            ? _zone.ForceOn(motion.Position, motion.Speed) / _ballMass
            : Vector2.Zero,
    };

    /// <summary>The ball beyond the portal that it is in, if any.</summary>
    public Rolling? Teleported(Rolling motion)
    {
        foreach (var (centre, portal) in _portals)
        {
            if (!IsWithin(motion.Position, centre, PortalPair.Reach)) continue;

            var (x, y) = (motion.Position.X, motion.Position.Y);
            var exit = portal.m_xaxis ? new Vector2(portal.m_effectposition, y) : new Vector2(x, portal.m_effectposition);
            return motion with { Position = exit, Roll = Vector2.Zero };
        }

        return null;
    }

    /// <summary>How much of its stretch a ball covers before it enters the zone or a portal.</summary>
    public float FreeRun(Rolling motion)
    {
        var run = motion.Stretch;
        if (_zone is not null) run = Math.Min(run, DistanceInto(motion, _zoneCentre, ZoneReach));
        foreach (var (centre, _) in _portals) run = Math.Min(run, DistanceInto(motion, centre, PortalPair.Reach));
        return run;
    }

    public bool MeetsMoveablePocket(Rolling motion, float run)
    {
        for (var covered = 0f; covered < run && _track is not null; covered += PocketLookStep)
        {
            var pocket = _track.PlaceAt(_lapAtStrike + motion.Seconds + motion.SecondsFor(covered));
            if (IsWithin(motion.Position + motion.Velocity.Unit * covered, pocket, PocketTrack.Reach)) return true;
        }

        return false;
    }

    private static bool IsWithin(Vector2 point, Vector2 centre, float radius) =>
        Vector2.DistanceSquared(point, centre) < radius * radius;

    /// <summary>Without end for a ball that misses the circle, or is in it already.</summary>
    private static float DistanceInto(Rolling motion, Vector2 centre, float radius)
    {
        var toCentre = centre - motion.Position;
        var along = Vector2.Dot(toCentre, motion.Velocity.Unit);
        var outside = toCentre.LengthSquared() - radius * radius;
        var misses = outside < 0 || along <= 0 || along * along < outside;
        return misses ? float.MaxValue : along - MathF.Sqrt(along * along - outside) + Overstep;
    }
}
