namespace Vexmoor.Platform.Drawing;

/// <summary>Looks along +z at the world. Each scene gets a fresh one.</summary>
public sealed class Camera() : Node("Camera")
{
    public static Camera Main => Runtime.Current.Get<CameraRig>().Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public float UnitsPerPixel => 2 * HalfHeight / Canvas.Height;

    public Vector2 CanvasToWorld(Vector2 point) => WorldPosition + point * UnitsPerPixel;

    public Vector2 WorldToCanvas(Vector2 point) => (point - WorldPosition) / UnitsPerPixel;
}

/// <summary>Holds the camera, and keeps every canvas in front of it.</summary>
internal sealed class CameraRig
{
    private readonly List<Canvas> _canvases = [];

    public Camera Camera { get; private set; } = new();

    /// <summary>Builds a scene before a camera of its own, and leaves the running scene's view as it was.</summary>
    public Node BuildBefore(Camera camera, Func<Node> build)
    {
        var running = Camera;
        Camera = camera;
        try
        {
            var built = build();
            AlignCanvases();
            return built;
        }
        finally
        {
            Camera = running;
        }
    }

    public void SwitchTo(Camera camera)
    {
        Camera.Destroy();
        Camera = camera;
        AlignCanvases();
    }

    public void Follow(Canvas canvas)
    {
        _canvases.Add(canvas);
        Align(canvas);
    }

    public void AlignCanvases()
    {
        _canvases.RemoveAll(static canvas => canvas.IsDestroyed);
        foreach (var canvas in _canvases) Align(canvas);
    }

    private void Align(Canvas canvas)
    {
        var scale = new Vector2(Camera.UnitsPerPixel);
        if (canvas.Scale != scale) canvas.Scale = scale;
        if (canvas.Position != Camera.WorldPosition) canvas.Position = Camera.WorldPosition;
    }
}
