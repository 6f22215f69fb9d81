/*
 * Checks a level record in four groups, for mode, table, balls and places, and keeps the sentence
 * of each rule that does not hold; no sentences means playable. The first three groups test all
 * their rules as soon as Faults is called, so none of their conditions may throw on a bad record.
 * PlaceRules runs only as the result is read, so LevelCatalog, which takes just the first fault,
 * skips it when an earlier group has failed. The order of the groups decides which fault is named
 * first.
 */
namespace Vexmoor.Game;

/// <summary>What a record must hold to be playable.</summary>
public static class LevelRules
{
    public const int MostBalls = BallFaces.Highest;
    public const int MostHits = 3;

    /// <summary>As many shots as the counter has digits for, with room for the extra shots and continues on top.</summary>
    public const int MostShots = 99;

    public const int MostWalls = 12;

    /// <summary>A sentence for each rule that the record breaks.</summary>
    public static IEnumerable<string> Faults(LevelData level) =>
        ModeRules(level).Concat(TableRules(level._TableData)).Concat(BallRules(level)).Concat(PlaceRules(level))
            .Where(rule => !rule.Holds).Select(rule => rule.Fault);

    private static IEnumerable<Rule> ModeRules(LevelData level) =>
    [
        new(level._TotalMoveCounts > 0, "It has no shots."),
        new(level._TotalMoveCounts <= MostShots, $"It has more than {MostShots} shots."),
        new(!level.IsWhiteBallRotationFixed || IsFinite(level.WhiteBallRotation), "The cue's angle is no number."),
        new(Enum.IsDefined(level.LevelMode), "Its mode is unknown."),
        new(Enum.IsDefined(level.LevelEaseMode), "Its label is unknown."),
        new(Enum.IsDefined(level.level_difficulty_mode), "Its difficulty is unknown."),
    ];

    private static IEnumerable<Rule> TableRules(TableData table) =>
    [
        new(IsIndex(table.TableID, TableTemplates.All.Count), "Its table template is unknown."),
        new(!table.IsMoveablePocketActivated || IsIndex(table.MoveablePocketIndex, TrackCount(table)), "Its track is unknown."),
        new(table.ObstacleData.Count <= MostWalls, $"It has more than {MostWalls} walls."),
        new(table.ObstacleData.TrueForAll(wall => IsIndex(wall.ObstacleIndex, table.WallRotation.Count)), "A wall has no angle."),
        new(table.WallRotation.TrueForAll(IsFinite), "A wall's angle is no number."),
        new(table.ObstacleData.TrueForAll(wall => IsOnCloth(wall.Position.XY)), "A wall stands off the cloth."),
    ];

    /// <summary>
    /// With no balls the last three rules hold, as TrueForAll is true of an empty list; the first
    /// one catches that, and also a list of nothing but obstacle balls.
    /// </summary>
    private static IEnumerable<Rule> BallRules(LevelData level) =>
    [
        new(level.TargetBallCount > 0, "It has no ball to pot."),
        new(level._BallsID.Count <= MostBalls, $"It has more than {MostBalls} balls."),
        new(level._BallsID.TrueForAll(ball => ball.BallsID is >= 0 and <= MostBalls), "A ball's face is unknown."),
        new(level._BallsID.TrueForAll(ball => ball.BallHitCounter is >= 0 and <= MostHits), "A hit counter is out of range."),
    ];

    private static IEnumerable<Rule> PlaceRules(LevelData level)
    {
        // Each pair of places is measured, so a record with thousands of them is refused before that.
        yield return new(level._MandantoryBallPosition.Count <= MostBalls, $"It has more than {MostBalls} ball places.");
        if (level._MandantoryBallPosition.Count > MostBalls) yield break;

        // The cue ball's place joins the list, so it too must lie on the cloth and clear of the
        // others.
        var places = level._MandantoryBallPosition.Append(level._WhiteBallPosition).Select(place => place.XY).ToList();
        // Pairs each place with those before it, so none meets itself and no pair comes twice:
        // three places give 0 + 1 + 2 = 3 distances.
        var pairs = places.SelectMany((place, index) => places.Take(index), (one, other) => Vector2.Distance(one, other));
        yield return new(places.TrueForAll(IsOnCloth), "A ball lies off the cloth.");
        // Balls that just touch, exactly one BallScale apart, are allowed.
        yield return new(pairs.All(distance => distance >= TableLayout.BallScale), "Two balls overlap.");
    }

    /// <summary>
    /// The cloth is narrowed by one BallScale in width and height, half of it at each edge, so a
    /// ball's centre must keep its radius away from the edge.
    /// </summary>
    private static bool IsOnCloth(Vector2 place) =>
        Box.Around(TableLayout.Centre, TableLayout.Cloth.Size - new Vector2(TableLayout.BallScale)).Contains(place);

    /// <summary>
    /// One sum tests all three, since a NaN or an infinity in any of them leaves the total not
    /// finite.
    /// </summary>
    private static bool IsFinite(Vector3 angles) => float.IsFinite(angles.X + angles.Y + angles.Z);

    /// <summary>
    /// Runs even when the table template is unknown, so it answers 0 tracks instead of throwing,
    /// and no track index passes then.
    /// </summary>
    private static int TrackCount(TableData table) => TableTemplates.All.ElementAtOrDefault(table.TableID)?.Tracks.Count ?? 0;

    private static bool IsIndex(int index, int count) => index >= 0 && index < count;

    private readonly record struct Rule(bool Holds, string Fault);
}
