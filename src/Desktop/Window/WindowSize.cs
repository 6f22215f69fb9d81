/*
 * Holds a window's width and height and turns them to and from text; Parse alone applies the
 * limits, so a size made directly may lie outside them.
 */
namespace Vexmoor.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(480, 270);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>
    /// Both limits are inclusive: 480x270 passes, while 479x270 makes Parse return null.
    /// </summary>
    private bool IsAllowed =>
        Width >= Smallest.Width && Height >= Smallest.Height && Width <= Largest.Width && Height <= Largest.Height;

    /// <summary>Reads "1280x720"; null for anything else, or a size that no window may have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out var width)
        && int.TryParse(down, out var height)
        && new WindowSize(width, height) is { IsAllowed: true } size
            ? size
            : null;

    public Viewport ToViewport() => new(new Vector2(Width, Height));

    public override string ToString() => $"{Width}x{Height}";
}
