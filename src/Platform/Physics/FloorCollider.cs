namespace Vexmoor.Platform.Physics;

/// <summary>
/// A box whose near face, the one towards -z, carries bodies and makes them roll. It blocks none and reports no contact.
/// </summary>
public sealed class FloorCollider(float width, float height, float thickness = 1) : BoxCollider(width, height, thickness)
{
    /// <summary>In radii. A body just past the edge, or set a little high, still counts as lying on the floor.</summary>
    private const float Reach = 2;

    internal bool Carries(in Shape sphere) =>
        sphere.Centre.Z < Shape.Centre.Z - Shape.Half.Z && Shape.GapTo(sphere.Centre, out _) <= sphere.Rounding * Reach;
}
