namespace Vexmoor.Game;

/// <summary>
/// Looking around an area: the wheel zooms and a drag pans. It moves the area and not the scene's camera, by whose units the
/// interface times its flights.
/// </summary>
public sealed class CameraHandler : SceneSingleton<CameraHandler>
{
    private const float NearestView = 12;
    private const float FullView = 22;

    /// <summary>Degrees of view for a notch of the wheel.</summary>
    private const float ZoomSpeedMouse = 0.5f;

    /// <summary>Camera units for a drag across the whole screen.</summary>
    private const float PanSpeed = 20;

    private const float PanSmoothing = 20;
    private const float PixelsPerUnit = 48;
    private const float ResetSeconds = 0.1f;

    /// <summary>How far the camera may stray when zoomed right in, and how much of that each degree of view takes away.</summary>
    private static readonly Vector2 WidestReach = new(10.5f, 4.5f);
    private static readonly Vector2 ReachPerDegree = new(1, 0.4f);

    private Vector2 _move;
    private bool IsZooming;

    public required Node Lens { get; init; }

    /// <summary>In degrees.</summary>
    public float FieldOfView { get; private set; } = FullView;

    /// <summary>What the camera looks at, in camera units from the middle of the area.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>0 zoomed right in, and 10 at the full view.</summary>
    public float CurrentZoom => FieldOfView - NearestView;

    private static bool TakesInput =>
        InputController.canInput
        && !MainScreen.Instance.IsAnimationPlaying
        && !TaskWindow.IsOnboarding
        && (StackExtension.IsNullable() || StackExtension.IsZoomable());

    public void ResetCamera() => Tween.Value(Lens, FieldOfView, FullView, ResetSeconds, view => FieldOfView = view);

    protected override void OnUpdate()
    {
        if (TakesInput) HandleMouse();

        var reach = WidestReach - CurrentZoom * ReachPerDegree;
        Position = Vector2.Clamp(Position, -reach, reach);

        var scale = HalfSpan(FullView) / HalfSpan(FieldOfView);
        (Lens.Scale, Lens.Position) = (new Vector2(scale), -Position * PixelsPerUnit * scale);
    }

    private static float HalfSpan(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView / 2));

    private void HandleMouse()
    {
        if (Pointer.WentDown) _move = Vector2.Zero;
        else if (Pointer.IsHeld && FieldOfView < FullView) PanCamera();

        if (Pointer.Wheel != 0) ZoomCamera(Pointer.Wheel);
    }

    private void PanCamera()
    {
        if (IsZooming)
        {
            IsZooming = false;
            return;
        }

        var step = -Pointer.Movement / Canvas.FullSize * PanSpeed;
        _move = Vector2.Lerp(_move, step, Math.Clamp(Time.Delta * PanSmoothing, 0, 1));
        Position += _move;
    }

    private void ZoomCamera(float notches)
    {
        FieldOfView = Math.Clamp(FieldOfView - notches * ZoomSpeedMouse, NearestView, FullView);
        IsZooming = true;
    }
}
