/*
 * Holds a colour as four floats, reads it from a hex number or from text, and mixes it by
 * multiplying or blending. The arithmetic does not clamp, so a channel may leave the range 0 to 1
 * on the way; the conversion to Skia's colour clamps it. Text is parsed through Hex, which gives
 * full opacity.
 */
using System.Globalization;
using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads #RGB, #RRGGBB, #RRGGBBAA or a colour's English name.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (!text.StartsWith('#'))
        {
            // FromName gives an all-zero colour for a name it does not know, so IsKnownColor
            // decides the result.
            var named = System.Drawing.Color.FromName(text);
            color = Hex((uint)named.ToArgb());
            return named.IsKnownColor;
        }

        // The short form doubles each digit: #F80 becomes FF8800, then FF8800FF with full opacity.
        var digits = text.Length == 4 ? string.Concat(text[1..].Select(digit => $"{digit}{digit}")) : text[1..];
        if (digits.Length == 6) digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba)) return false;

        color = Hex(rgba >> 8).WithAlpha((rgba & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float fraction) => new(
        float.Lerp(from.R, to.R, fraction),
        float.Lerp(from.G, to.G, fraction),
        float.Lerp(from.B, to.B, fraction),
        float.Lerp(from.A, to.A, fraction));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
