namespace Vexmoor.Platform.Physics;

/// <param name="radius">In the node's units; the default makes the node's scale the sphere's diameter.</param>
public sealed class SphereCollider(float radius = 0.5f) : Collider
{
    public float Radius => radius;

    private protected override (Vector3 Half, float Rounding) Measure(Vector2 scale) =>
        (Vector3.Zero, radius * MathF.Max(scale.X, scale.Y));
}
