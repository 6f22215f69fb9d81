using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <param name="Advance">As a share of the em size.</param>
internal readonly record struct Glyph(string Text, SKFont Font, float Advance);

/// <summary>One weight of the game's type face. Letters are measured at one size and scaled, so any unit will do.</summary>
internal sealed class Typeface(int weight)
{
    public const float FontSize = 100;

    private static readonly Typeface Bold = new(700);
    private static readonly Typeface SemiBold = new(600);

    private readonly SKFont[] _fonts = [Load("latin", weight), Load("latin-ext", weight)];
    private readonly ConcurrentDictionary<string, Glyph> _glyphs = new();

    public static Glyph GlyphOf(string character, TextWeight weight)
    {
        var face = weight == TextWeight.Bold ? Bold : SemiBold;
        return face._glyphs.GetOrAdd(character, static (character, face) => face.Find(character), face);
    }

    private static SKFont Load(string subset, int weight) =>
        FontOf(SKTypeface.FromData(SKData.CreateCopy(Content.ReadBytes($"fonts/fredoka-{subset}-{weight}-normal.woff"))));

    private static SKFont FontOf(SKTypeface face) =>
        new(face, FontSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, BaselineSnap = false };

    private Glyph Find(string character)
    {
        // A player's name may be in any script. A letter without its accent reads better than an empty box.
        var font = OwnFont(character) ?? SystemFont(character);
        if (font is null && Unaccented(character) is { } bare) return Find(bare);

        font ??= _fonts[0];
        return new Glyph(character, font, font.MeasureText(character) / FontSize);
    }

    private SKFont? OwnFont(string character) => _fonts.FirstOrDefault(font => font.ContainsGlyphs(character));

    private static string? Unaccented(string character) =>
        char.IsLetter(character[0]) && character.Normalize(NormalizationForm.FormD) is [var bare, _, ..] ? $"{bare}" : null;

    private static SKFont? SystemFont(string character) =>
        SKFontManager.Default.MatchCharacter(char.ConvertToUtf32(character, 0)) is { } face ? FontOf(face) : null;
}
