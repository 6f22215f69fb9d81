/*
 * Sorts the pointer's displacement since its press into eight directions, or none if it is too
 * short.
 */
namespace Vexmoor.Game;

public enum Swipe
{
    None,
    Up,
    Down,
    Left,
    Right,
    UpLeft,
    UpRight,
    DownLeft,
    DownRight,
}

/// <summary>Which way the pointer has gone since it was pressed.</summary>
public static class OnSwipe
{
    private const float MinSwipeLength = 5;

    public static Swipe SwipeDirection => DirectionOf(Pointer.Position - Pointer.PressPosition);

    /// <summary>
    /// Straight directions span 60 degrees each, diagonals 30. A swipe of (3, 4) just reaches the
    /// minimum; its unit (0.6, 0.8) gives UpRight.
    /// </summary>
    public static Swipe DirectionOf(Vector2 swipe) => swipe.Length() < MinSwipeLength ? Swipe.None : swipe.Unit switch
    {
        { X: > -0.5f and < 0.5f } way => way.Y > 0 ? Swipe.Up : Swipe.Down,
        { Y: > -0.5f and < 0.5f } way => way.X > 0 ? Swipe.Right : Swipe.Left,
        { Y: > 0 } way => way.X > 0 ? Swipe.UpRight : Swipe.UpLeft,
        var way => way.X > 0 ? Swipe.DownRight : Swipe.DownLeft,
    };
}
