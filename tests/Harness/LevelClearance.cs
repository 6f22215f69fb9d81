/*
 * Checks one level's record against the table template it names and returns a sentence for each
 * clash. Faults turns fixtures and walls into obstacles that each measure their own gap to a ball,
 * then tests the balls against them all, and portal exits and track places against the walls
 * alone. The fixtures are listed during the call, but the three queries run only as the result is
 * enumerated.
 */
namespace Vexmoor.Harness;

/// <summary>Finds what a level's record has laid on top of one of its own obstacles.</summary>
public static class LevelClearance
{
    /// <summary>Room for a ball to be seen, and played, beside an obstacle.</summary>
    private const float Margin = 0.05f;

    /// <summary>A sentence for each clash.</summary>
    public static IEnumerable<string> Faults(LevelData level)
    {
        var (table, template) = (level._TableData, TableTemplates.All[level._TableData.TableID]);
        var fixtures = Fixtures(table, template).ToList();
        var cueBall = level._WhiteBallPosition.XY;
        // A gap below zero is an overlap; one from zero up to Margin still counts as a clash.
        var onObstacles =
            from ball in level._MandantoryBallPosition.Select(place => place.XY).Append(cueBall)
            from obstacle in fixtures.Concat(Walls(table))
            where obstacle.GapTo(ball) < Margin
            select $"The ball at {ball} lies on {obstacle.Name}.";
        var inWalls =
            from wall in Walls(table)
            from portal in table.IsPortleActivated ? new[] { template.Portals.Blue, template.Portals.Pink } : []
            where wall.GapTo(template.Portals.ExitOf(portal)) < PortalPair.Reach
            select "A wall stands where a portal lets balls out.";
        // The switch is tested before the index is used, so a level without a moving pocket looks
        // up no track here.
        var onTrack =
            from wall in Walls(table)
            where table.IsMoveablePocketActivated
            where Lap(template.Tracks[table.MoveablePocketIndex]).Any(place => wall.GapTo(place) < PocketTrack.Reach)
            select "A wall stands on the track.";

        // Wind and magnet share one zone around the template's pocket, and the ball's edge, not
        // its centre, decides.
        var toZone = Vector2.Distance(cueBall, TableLayout.Pockets[(int)template.Zone].Hole);
        var hasZone = table.IsWindEnable || table.IsMagnetEnable;
        var startsInZone = hasZone && toZone < Brelko_Windzone.radius + TableLayout.BallRadius;
        return onObstacles.Concat(inWalls).Concat(onTrack).Concat(startsInZone ? ["The cue ball starts in the zone."] : []);
    }

    /// <summary>Places all along a track.</summary>
    public static IEnumerable<Vector2> Lap(PocketTrack track) =>
        Enumerable.Range(0, 100).Select(step => track.PlaceAt(track.LapSeconds * step / 100));

    private static IEnumerable<Obstacle> Fixtures(TableData table, TableTemplate template)
    {
        if (template.Exploder is { } bomb) yield return Block("the bomb", bomb, ExploderBuilder.Size, degrees: 0);
        if (table.IsMoveablePocketActivated)
        {
            var track = template.Tracks[table.MoveablePocketIndex];
            // Reach is measured to the ball's centre, so no radius comes off here as it does in
            // Block.
            yield return new("the track", ball => track.DistanceTo(ball) - PocketTrack.Reach);
        }

        foreach (var portal in table.IsPortleActivated ? new[] { template.Portals.Blue, template.Portals.Pink } : [])
        {
            yield return new("a portal", ball => Vector2.Distance(ball, portal) - PortalPair.Reach);
        }

        foreach (var cushion in table.IsSpikeActivated ? template.Spikes : [])
        {
            var (_, start, end, _) = TableLayout.Cushions[(int)cushion];
            yield return Block("spikes", (start + end) / 2, SpikeBuilder.Size, (end - start).Angle);
        }
    }

    private static IEnumerable<Obstacle> Walls(TableData table) => table.ObstacleData
        .Where(_ => table.IsWallObstacleEnable)
        .Select(wall => Block("a wall", wall.Position.XY, WallBuilder.Size, table.WallRotation[wall.ObstacleIndex].Z));

    /// <summary>
    /// Turns the ball's place into the block's own frame, then measures to the nearest edge. With
    /// an unrotated 2 by 1 block, a ball 4 right and 4.5 up is (3, 4) beyond the corner: 5, less
    /// its radius. Anywhere inside, the gap is minus the radius.
    /// </summary>
    private static Obstacle Block(string name, Vector2 centre, Vector2 size, float degrees) => new(name, ball =>
        Vector2.Max(Vector2.Abs((ball - centre).Rotated(-degrees)) - size / 2, Vector2.Zero).Length() - TableLayout.BallRadius);

    /// <param name="GapTo">How far a ball at a place is from setting it off or touching it.</param>
    private sealed record Obstacle(string Name, Func<Vector2, float> GapTo);
}
