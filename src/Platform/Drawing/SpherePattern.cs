namespace Vexmoor.Platform.Drawing;

/// <summary>What is painted on a <see cref="Sphere"/>. Unturned, a spot faces the viewer, on a level stripe.</summary>
public sealed record SpherePattern(Color Base)
{
    private const float DiscSize = 100;

    public Color? Stripe { get; init; }

    /// <summary>The stripe's width as a share of the diameter.</summary>
    public float StripeWidth { get; init; } = 0.62f;

    /// <summary>A square picture on two opposite poles.</summary>
    public Picture? Spot { get; init; }

    /// <summary>The spot's width as a share of the diameter.</summary>
    public float SpotWidth { get; init; } = 0.54f;

    /// <summary>A plain round spot.</summary>
    public static Picture Disc(Color color) => Disc(color, "", color);

    /// <summary>A round spot with a number on it.</summary>
    public static Picture Disc(Color color, string text, Color ink) => new PaintedPicture(
        (nameof(Disc), color, text, ink),
        new Vector2(DiscSize),
        canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { Color = color, IsAntialias = true };
            canvas.DrawCircle(DiscSize / 2, DiscSize / 2, DiscSize * 0.48f, paint);

            var room = new Vector2(DiscSize * 0.72f, float.PositiveInfinity);
            var number = new TextLayout(new TextSetting(text, new TextStyle(DiscSize * 0.82f, ink), false, room, false, 0));
            canvas.Translate((DiscSize - number.Size.X) / 2, (DiscSize - number.Size.Y) / 2);
            number.Paint(canvas);
        });
}
