namespace Vexmoor.Platform.Input;

/// <summary>
/// The mouse, for rules that poll it. Each press and each release is seen by exactly one frame and by exactly one fixed step,
/// at the position where it happened.
/// </summary>
public static class Pointer
{
    /// <summary>How far a click may wander, in canvas pixels, before it is a drag.</summary>
    public const float ClickSlack = 12;

    /// <summary>In canvas pixels from the centre, y up.</summary>
    public static Vector2 Position => Now.Position;

    public static Vector2 WorldPosition => Camera.Main.CanvasToWorld(Position);

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition => Now.PressPosition;

    public static bool WentDown => Now is { IsEdge: true, IsHeld: true };

    /// <summary>From the press up to, but not including, the release.</summary>
    public static bool IsHeld => Now.IsHeld;

    public static bool WentUp => Now is { IsEdge: true, IsHeld: false };

    /// <summary>This release is no click: the window lost focus, or the press ended while time stood still.</summary>
    public static bool WasCancelled => Now is { IsEdge: true, IsCancelled: true };

    /// <summary>Whether the pointer is further from the latest press than a click may wander.</summary>
    public static bool HasWandered => Vector2.Distance(Position, PressPosition) > ClickSlack;

    /// <summary>The canvas pixels moved in this frame. Every fixed step of the frame reads the same.</summary>
    public static Vector2 Movement => Tracker.Movement;

    /// <summary>The notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => Tracker.Wheel;

    /// <summary>Whether a control or a panel lies under the pointer, live or not.</summary>
    public static bool IsOverControl => HitTest.At(Position) is not null;

    private static PointerTracker Tracker => Runtime.Current.Input.Tracker;

    private static PointerState Now => Time.InFixedStep ? Tracker.Step : Tracker.Frame;
}
