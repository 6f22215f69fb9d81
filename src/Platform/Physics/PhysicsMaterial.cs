namespace Vexmoor.Platform.Physics;

/// <summary>
/// How a surface answers a body. A plain collider's material decides alone; two bodies take the mean of theirs.
/// </summary>
/// <param name="Restitution">The share of the closing speed that comes back.</param>
/// <param name="Friction">On a floor it turns sliding into rolling; elsewhere it trades side spin for speed.</param>
/// <param name="Grip">The share of a body's roll into the surface that a hit takes away. Without it rebounds die.</param>
public readonly record struct PhysicsMaterial(float Restitution = 0, float Friction = 0, float Grip = 0)
{
    internal static PhysicsMaterial Mean(PhysicsMaterial a, PhysicsMaterial b) =>
        new((a.Restitution + b.Restitution) / 2, (a.Friction + b.Friction) / 2, (a.Grip + b.Grip) / 2);
}
