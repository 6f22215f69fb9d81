/*
 * Paints the text that the constructor laid out, and tells how far the paint reaches past its box.
 * Paint goes over the letters up to three times, for the outline's dropped copy, the outline and
 * then the faces, so that no outline covers a neighbour's face. In each pass MoveTo sets a
 * letter's origin, along the arc if there is one, and PaintLetter draws in units of Em, which the
 * canvas scales to the letter's own size.
 */
using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

internal sealed partial class TextLayout
{
    private const float Em = Typeface.FontSize;
    private const float ItalicSlant = -0.2f;
    private const float UnderlineTop = 0.1f * Em;
    private const float UnderlineWidth = 0.07f * Em;
    private const float CapitalsMiddle = 0.35f * Em;

    /// <summary>How far accents and slanted letters reach beyond their line, as a share of the size.</summary>
    private const float Overhang = 0.15f;

    public override float Bleed
    {
        get
        {
            var largest = 0f;
            foreach (var line in _lines) largest = Math.Max(largest, line.Size);
            // An arc of radius r falls by about w * w / 8r towards its ends: a width of 200 on a
            // radius of 500 gives 40000 / 4000 = 10.
            var sag = Setting.ArcRadius == 0 ? 0 : Size.X * Size.X / (8 * Math.Abs(Setting.ArcRadius)) + Size.Y / 2;
            return largest * _shrink * (Overhang + Style.OutlineWidth / 2 + Style.Drop) + sag;
        }
    }

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Save();
        canvas.Scale(_shrink);
        if (Style.Outline is { } outline)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (outline, SKPaintStyle.StrokeAndFill, Style.OutlineWidth * Em);
            if (Style.Drop != 0) PaintLetters(canvas, paint, Style.Drop);
            PaintLetters(canvas, paint, drop: 0);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLetters(canvas, paint, drop: 0);
        canvas.Restore();
    }

    private static void PaintSprite(SKCanvas canvas, Picture sprite)
    {
        canvas.Translate(SpriteGap * Em / 2, -CapitalsMiddle - SpriteHeight * Em / 2);
        canvas.Scale(SpriteHeight * Em / sprite.Size.Y);
        sprite.Paint(canvas);
    }

    private void PaintLetters(SKCanvas canvas, SKPaint paint, float drop)
    {
        foreach (var line in _lines)
        {
            for (var i = line.Start; i < line.End; i++)
            {
                var size = _letters[i].Look.Size;
                canvas.Save();
                MoveTo(canvas, _lefts[i], line.Baseline + drop * size, _advances[i]);
                canvas.Scale(size / Em);
                PaintLetter(canvas, paint, _letters[i], _advances[i] / size * Em);
                canvas.Restore();
            }
        }
    }

    private void MoveTo(SKCanvas canvas, float left, float baseline, float advance)
    {
        if (Setting.ArcRadius != 0)
        {
            // The canvas is already shrunk, so the radius is divided by the shrink to come out as
            // set. In an extent of 200, a letter 20 wide at 150 is 150 - 90 = 60 from the middle:
            // it is moved to 90, which centres it, then turned about the arc's centre by 60 /
            // radius.
            var (radius, fromMiddle) = (Setting.ArcRadius / _shrink, left + (advance - _extent.X) / 2);
            canvas.RotateRadians(fromMiddle / radius, _extent.X / 2, baseline + radius);
            left -= fromMiddle;
        }

        canvas.Translate(left, baseline);
    }

    private void PaintLetter(SKCanvas canvas, SKPaint paint, Letter letter, float advance)
    {
        // The outline passes stroke and fill, so they keep the outline's colour and leave sprites
        // out.
        var isFace = paint.Style == SKPaintStyle.Fill;
        if (letter.Sprite is { } sprite)
        {
            if (isFace) PaintSprite(canvas, sprite);
            return;
        }

        if (isFace) paint.Color = letter.Look.Color;

        // Underlines overlap a little, or a seam would show between letters.
        if (letter.Look.IsUnderlined) canvas.DrawRect(0, UnderlineTop, advance + UnderlineWidth / 2, UnderlineWidth, paint);
        if (letter.IsSpace || advance == 0) return;

        // Skewed only after the underline is drawn, which so keeps its square ends.
        if (letter.Look.IsItalic) canvas.Skew(ItalicSlant, 0);
        var glyph = Typeface.GlyphOf(letter.Text, Style.Weight);
        canvas.DrawText(glyph.Text, 0, 0, SKTextAlign.Left, glyph.Font, paint);
    }
}
