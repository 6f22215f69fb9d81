namespace Vexmoor.Platform.Physics;

public sealed partial class Body
{
    private Quaternion _orientation = Quaternion.Identity;
    private Quaternion _orientationBefore = Quaternion.Identity;
    private Vector2 _stride;

    /// <summary>
    /// How the sphere has turned, in the world's axes: x right, y up, z away from the eye. The node does not turn.
    /// </summary>
    public Quaternion Orientation
    {
        get => _orientation;
        set => _orientation = _orientationBefore = value;
    }

    /// <summary>
    /// Where to draw the body, and whatever goes with it. Frames hold unequal numbers of steps, so the node itself moves
    /// unevenly; this runs up to one step behind it and does not.
    /// </summary>
    public Vector2 DrawnPosition => Node.WorldPosition - _stride * (1 - Time.StepFraction);

    public Quaternion DrawnOrientation => Quaternion.Lerp(_orientationBefore, _orientation, Time.StepFraction);

    /// <summary>Nothing is left to catch up on: the body stood still, or was put somewhere else.</summary>
    internal void ForgetStride() => (_stride, _orientationBefore) = (default, _orientation);
}
