/*
 * Builds a looping picture of six balls in a row, in which the left and right end balls take turns
 * to roll out and return. One clip drives it: each half lasts Swing, and the second half mirrors
 * the first. Each landing coincides with the other ball's start and with a spark on the side where
 * the ball lands.
 */
namespace Vexmoor.Game;

/// <summary>A row of balls on a strip of cloth, whose two ends knock each other to the cushions and back.</summary>
internal static class TrickShot
{
    private const float Radius = 42;
    private const float RowEnd = 5 * Radius;
    private const float Cushion = 440;
    private const float Swing = 0.9f;

    /// <summary>The rim that the baize panel has within its own size.</summary>
    private const float ClothEdge = 15;

    private static readonly int[] Standing = [1, 2, 3, 4];

    public static Node Build()
    {
        var cue = new Sphere(Radius, BallFaces.Cue);
        var eight = new Sphere(Radius, BallFaces.Numbered(8));
        var cloth = new Vector2(2 * (Cushion + Radius + ClothEdge), 2 * (Radius + ClothEdge) + Space.Large);
        var strip = new Node
        {
            new Panel(PanelStyle.Plate.In(Palette.Mahogany), cloth.X + Space.Huge, cloth.Y + Space.Huge),
            new Panel(PanelStyle.Baize, cloth.X, cloth.Y),
            OnCloth(cue).As(out var left),
            OnCloth(eight).As(out var right),
        };
        // Four balls centred on zero, one diameter apart: places 0 to 3 give x = -126, -42, 42 and
        // 126. The end balls rest at -210 and 210, so they just touch the row.
        strip.AddRange(Standing.Select((number, place) =>
            OnCloth(new Sphere(Radius, BallFaces.Numbered(number))).At((2 * place - 3) * Radius, 0)));
        strip.AddRange([Spark(-1).As(out var leftSpark), Spark(1).As(out var rightSpark)]);

        // The right ball lands at 1.8 s, where the loop begins again, so its spark flashes at 0.
        // The left one lands at 0.9 s.
        var clip = new Clip("Roll", 2 * Swing).Looped()
            .Drive(way => Roll(left, cue, -1, way), OutAndBack(start: 0))
            .Drive(way => Roll(right, eight, 1, way), OutAndBack(start: Swing))
            .Scale(rightSpark, Flash(start: 0))
            .Scale(leftSpark, Flash(start: Swing));
        return strip.With(new Animator(clip) { InRealTime = true });
    }

    private static Node OnCloth(Sphere ball) => new()
    {
        new Sprite(Effects.Glow, 3 * Radius) { Tint = Palette.Cloth.Outline }.At(Space.Tiny, -Space.Small),
        ball,
    };

    /// <summary>Where an end ball meets the row.</summary>
    private static Sprite Spark(int side) =>
        new Sprite(Effects.Sparkle, 2 * Radius) { Tint = Palette.Brass.Light }.At(side * (RowEnd - Radius), 0);

    /// <summary>
    /// The distance from rest: 0 at the start, 440 - 210 = 230 after 0.405 s, and 0 again after 0.9
    /// s.
    /// </summary>
    private static Keyframe<float>[] OutAndBack(float start) =>
        [(start, 0), (start + Swing * 0.45f, Cushion - RowEnd, Ease.Linear), (start + Swing, 0, Ease.Linear)];

    private static Keyframe<float>[] Flash(float start) => [(start, 0), (start + 0.05f, 1, Ease.OutQuad), (start + 0.3f, 0)];

    private static void Roll(Node holder, Sphere ball, int side, float way)
    {
        holder.Position = new Vector2(side * (RowEnd + way), 0);
        // Rolling without slipping turns a ball by distance over radius, so 230 / 42 is about 5.5
        // radians. The side flips the sign, because the two balls roll opposite ways.
        ball.Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -side * way / Radius);
    }
}
