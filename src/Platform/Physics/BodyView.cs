namespace Vexmoor.Platform.Physics;

/// <summary>
/// Keeps its node, a child of a body's, where that body is to be drawn, and rolls it if it is a <see cref="Sphere"/>.
/// Rules read the body's own node, and so never see the smoothing.
/// </summary>
public sealed class BodyView(Body body) : Component
{
    protected internal override void OnLateUpdate()
    {
        Node.WorldPosition = body.DrawnPosition;
        if (Node is Sphere sphere) sphere.Orientation = body.DrawnOrientation;
    }
}
