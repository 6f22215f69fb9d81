namespace Vexmoor.Platform.Physics;

public enum CapsuleAxis
{
    /// <summary>Lying along the node's x axis: a rail with round ends.</summary>
    Right,

    /// <summary>Standing along z: a post.</summary>
    Depth,
}

/// <param name="length">Between the centres of the two round ends. No scale changes the length of a post.</param>
public sealed class CapsuleCollider(float radius, float length, CapsuleAxis axis = CapsuleAxis.Right) : Collider
{
    private protected override (Vector3 Half, float Rounding) Measure(Vector2 scale) => axis == CapsuleAxis.Right
        ? (new Vector3(length * scale.X / 2, 0, 0), radius * scale.Y)
        : (new Vector3(0, 0, length / 2), radius * MathF.Max(scale.X, scale.Y));
}
