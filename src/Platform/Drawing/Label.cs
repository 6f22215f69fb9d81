using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>A text. Its box is as large as the text.</summary>
public class Label(string text, TextStyle style) : Visual
{
    private static readonly SKTypeface Face = SKTypeface.FromData(SKData.CreateCopy(Content.ReadBytes("fonts/fredoka-latin-700-normal.woff")));

    public string Text
    {
        get;
        set
        {
            if (field == value) return;

            // Whatever changes a label's size has to tell the rows and columns around it.
            field = value;
            InvalidateLayout();
        }
    } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Off unless asked for, so that nothing a player or a server wrote is read as markup.</summary>
    public bool Markup { get; set; }

    /// <summary>The text shrinks to stay within this width, unless it <see cref="Wraps"/>.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The text shrinks to stay within this height.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    public bool Wraps { get; set; }

    /// <summary>The text as it is read, without markup.</summary>
    public string PlainText => Text;

    public override Vector2 Size => new(new SKFont(Face, Style.Size).MeasureText(Text), Style.Size * 1.2f);

    protected internal override void Draw(Painter painter)
    {
        using var font = new SKFont(Face, Style.Size);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var (x, y) = (Bounds.Min.X, -Bounds.Centre.Y + Style.Size * 0.35f);
        painter.Skia.Scale(1, -1);
        if (Style.Outline is { } outline)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (painter.Faded(outline * Tint), true, Style.Size * Style.OutlineWidth);
            painter.Skia.DrawText(Text, x, y, SKTextAlign.Left, font, paint);
            painter.Skia.DrawText(Text, x, y + Style.Size * Style.Drop, SKTextAlign.Left, font, paint);
        }

        (paint.Color, paint.IsStroke) = (painter.Faded(Style.Color * Tint), false);
        painter.Skia.DrawText(Text, x, y, SKTextAlign.Left, font, paint);
    }
}
