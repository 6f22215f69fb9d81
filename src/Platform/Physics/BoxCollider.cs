namespace Vexmoor.Platform.Physics;

/// <param name="thickness">The size along z, which no scale changes.</param>
public class BoxCollider(float width, float height, float thickness = 1) : Collider
{
    private protected override (Vector3 Half, float Rounding) Measure(Vector2 scale) =>
        (new Vector3(width * scale.X, height * scale.Y, thickness) / 2, 0);
}
