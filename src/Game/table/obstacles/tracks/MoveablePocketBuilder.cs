/*
 * Builds the pocket that travels over the cloth: one node with a trigger, a cup of walls, glow and
 * coins, and beside it another with the rails and keep-clear triggers. PocketTrack gives the
 * places, a looping clip winds PocketRide through a lap, and Brelko_Pots gets the parts it
 * switches later. The nodes are siblings, so the rails stay put while the pocket moves.
 */
namespace Vexmoor.Game;

/// <summary>Makes a moveable pocket on its track, hidden.</summary>
internal static class MoveablePocketBuilder
{
    /// <summary>At this scale the cup has room for a ball that has only just reached the hole.</summary>
    private const float CupScale = 4.25f;

    private const float CupRadius = 0.15f;
    private const float CupThickness = 0.08f;
    private const int CupSides = 8;
    /// <summary>
    /// The trigger meets a ball's edge, not its middle, so taking off the ball's radius makes it
    /// fire when the middles are Reach apart.
    /// </summary>
    private const float TriggerRadius = PocketTrack.Reach - TableLayout.BallRadius;

    private static readonly Picture Stop = Picture.Load("table/track-stop");

    public static Node Build(PocketTrack track, Ramp cloth)
    {
        // Stays hidden even when its parent is shown, until Brelko_Pots enables its Path at the
        // start.
        var path = new Node("Track").Sorted(TableOrder.Markings).Hidden().Holding([Rails(track, cloth), .. KeepClear(track)]);
        return new Node("Moveable pocket") { path, Pocket(track, path) }.Hidden();
    }

    private static Node Pocket(PocketTrack track, Node path)
    {
        // Made into a list because it is read twice: run lazily, the cup and MoveableCollide would
        // get different walls.
        var walls = Enumerable.Range(0, CupSides).Select(side => CupWall(side * 360f / CupSides)).ToList();
        var node = ObstacleViews.AmongBalls("Pocket", TableLayers.Zones).At(track.PlaceAt(0))
            .Set(it => it.Tag = TableTags.MoveablePocket)
            .With(new SphereCollider(TriggerRadius) { IsTrigger = true })
            .Holding(
                ObstacleViews.OnTable(new Sprite(ObstacleArt.MoveablePocket), TableOrder.PocketGlow),
                PocketBuilder.Glow(2 * PocketTrack.Reach).Sorted(TableOrder.PocketGlow).As(out var glow),
                PocketBuilder.Coins().As(out var coins),
                new Node("Cup").Scaled(CupScale).Holding(walls.Select(wall => wall.Node)),
                new Node("Blocker").As(out var neverRaised));

        var ride = node.Attach(new PocketRide(track));
        // Value equals time, so WindTo gets plain seconds, and the track does the slowing. Angles
        // 0 and 360 are one place, so the loop closes without a jump.
        var lap = new Clip("Lap", track.LapSeconds).Drive(ride.WindTo, (0, 0), (track.LapSeconds, track.LapSeconds, Ease.Linear));
        return node.With(new Brelko_Pots
        {
            EasePocketID = TableLayout.Pockets.Count + 1,
            IsMoveablePockets = true,
            CenterOfPots = node,
            CoinParticles = coins,
            PocketBlocker = neverRaised,
            PocketHighlightGlow = glow,
            Mover = node.Attach(new Animator(lap.Looped())),
            Path = path,
            MoveableCollide = walls,
        });
    }

    /// <summary>
    /// A wall is 0.23 long, while an octagon's side at 0.23 from the middle is about 0.19, so
    /// neighbours overlap and leave no gaps.
    /// </summary>
    private static Collider CupWall(float degrees) => new Node("Cup wall") { Layer = TableLayers.UnderTable }
        .At(Geometry.Direction(degrees) * (CupRadius + CupThickness / 2))
        .Turned(degrees)
        .Attach(new BoxCollider(CupThickness, CupRadius + CupThickness) { Material = TableMaterials.Chute });

    /// <summary>Triggers that nothing listens to. They keep balls from being put down in the pocket's way.</summary>
    private static IEnumerable<Node> KeepClear(PocketTrack track) => track.Points.Zip(track.Points.Skip(1), (from, to) =>
        ObstacleViews.AmongBalls("Keep clear", TableLayers.Zones).At((from + to) / 2).Turned((to - from).Angle)
            .With(new CapsuleCollider(TriggerRadius, Vector2.Distance(from, to)) { IsTrigger = true }));

    /// <summary>A groove in the cloth, with two brass rails and their sleepers.</summary>
    private static Node Rails(PocketTrack track, Ramp cloth)
    {
        // Divided by the pixel size that the node's scale multiplies in again, so widths can be
        // given in pixels.
        Vector2[] points = [.. track.Points.Select(point => point / TableLayout.Pixel)];
        var stops = track.IsLoop ? [] : points.Select(end => new Sprite(Stop).At(end));
        // Narrow strokes lie over wide ones: 8 over 13 leaves a brass rail of 2.5 on each side.
        return new Node
        {
            Stroke(26, cloth.Light.WithAlpha(0.45f)).At(0.5f, -2),
            Stroke(26, cloth.Outline),
            Stroke(20, cloth.Lip),
            Stroke(13, Palette.Brass.Shade),
            Stroke(8, cloth.Outline),
            Stroke(6, Palette.Brass.Base).Set(line => line.Dashes = (0, 20)),
        }.Holding(stops).Scaled(TableLayout.Pixel);

        Line Stroke(float width, Color color) => new Line(width, color).Set(line => line.SetPoints(points));
    }
}
