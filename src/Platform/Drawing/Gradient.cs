namespace Vexmoor.Platform.Drawing;

/// <summary>Colours along a scale from 0 to 1.</summary>
/// <param name="stops">In rising order.</param>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public static Gradient Even(params Color[] colors) =>
        new([.. colors.Select((color, index) => (index / Math.Max(colors.Length - 1f, 1), color))]);

    /// <summary>Beyond the first and the last stop their colours hold.</summary>
    public Color At(float position)
    {
        if (position <= stops[0].At) return stops[0].Color;

        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (position < to.At) return Color.Lerp(from.Color, to.Color, (position - from.At) / (to.At - from.At));
        }

        return stops[^1].Color;
    }
}
