/*
 * Lays out a text once, in the constructor, then answers where its letters lie. AdvanceOf gives
 * their widths, BreakLines the lines, and PlaceLetters the left edges, which need the final extent
 * and so come last. These measures are kept unshrunk: Size and CaretAt multiply by _shrink, while
 * IndexAt and LinkAt divide the point they get by it. _letters, _advances and _lefts share one
 * index, and a line is a range of it.
 */
namespace Vexmoor.Platform.Drawing;

/// <summary>Everything that decides how a text looks.</summary>
internal readonly record struct TextSetting(
    string Text, TextStyle Style, bool HasTags, Vector2 Room, bool Wraps, float ArcRadius);

/// <summary>A text broken into lines and shrunk into its room. Places are from the top left, y down, before shrinking.</summary>
internal sealed partial class TextLayout : Picture
{
    private const float LineHeight = 1.2f;
    private const float Ascent = 0.95f;
    private const float SpriteHeight = 1;
    private const float SpriteGap = 0.12f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestShrink = 0.1f;

    /// <summary>A word too long for a line shrinks the text this far, and is then broken.</summary>
    private const float SmallestShrinkForAWord = 0.7f;

    private readonly List<Letter> _letters;
    private readonly float[] _advances;
    private readonly float[] _lefts;
    private readonly List<TextLine> _lines = [];
    private readonly Vector2 _extent;
    private readonly float _shrink;

    public TextLayout(TextSetting setting)
    {
        Key = Setting = setting;
        _letters = Markup.Read(setting.Text, setting.Style, setting.HasTags);
        _advances = [.. _letters.Select(AdvanceOf)];
        _lefts = new float[_letters.Count];

        // Keeps the room above zero, since an empty text has no width and 0 / 0 would make the
        // shrink NaN.
        var room = Vector2.Max(setting.Room, new Vector2(float.Epsilon));
        // With a widest word of 100, room for 90 gives 0.9, but room for 50 stops at 0.7 and the
        // word is broken.
        _shrink = setting.Wraps ? Math.Clamp(room.X / WidestWord(), SmallestShrinkForAWord, 1) : 1;
        BreakLines(setting.Wraps ? room.X / _shrink : float.PositiveInfinity);
        // Each step also gives the lines more room before shrinking, so the text may need fewer of
        // them and is broken again.
        while (setting.Wraps && _lines[^1].Bottom * _shrink > room.Y && _shrink > SmallestShrink)
        {
            _shrink *= ShrinkStep;
            BreakLines(room.X / _shrink);
        }

        _extent = new Vector2(_lines.Max(line => line.Width), _lines[^1].Bottom);
        // Takes up what the loop left over, and is the only shrinking for text that does not wrap.
        _shrink = Math.Min(_shrink, Math.Min(room.X / _extent.X, room.Y / _extent.Y));
        PlaceLetters();
    }

    public TextSetting Setting { get; }

    public override object Key { get; }

    public override Vector2 Size => _extent * _shrink;

    /// <summary>Until the art in its line has been read, which takes longer than a frame can wait.</summary>
    public override bool IsSlow => Style.Sprites.Any(static sprite => sprite is SvgPicture { IsParsed: false });

    private TextStyle Style => Setting.Style;

    /// <summary>The middle of a caret before the character at an index of the plain text.</summary>
    public Vector2 CaretAt(int index)
    {
        var letter = 0;
        // A letter may hold several characters, so an index inside one puts the caret after it.
        for (var passed = 0; letter < _letters.Count && passed < index; letter++) passed += _letters[letter].Text.Length;

        var line = _lines.FindLast(line => line.Start <= letter);
        var x = letter < line.End ? _lefts[letter] : LeftOf(line) + line.Width;
        return new Vector2(x, (line.Top + line.Bottom) / 2) * _shrink;
    }

    public int IndexAt(Vector2 point)
    {
        point /= _shrink;
        var line = _lines.FirstOrDefault(line => point.Y < line.Bottom, _lines[^1]);
        var letter = line.Start;
        while (letter < line.End && point.X > _lefts[letter] + _advances[letter] / 2) letter++;
        return _letters.Take(letter).Sum(passed => passed.Text.Length);
    }

    public string? LinkAt(Vector2 point)
    {
        point /= _shrink;
        // Without a match this is the default line, from 0 to 0, and the loop has nothing to look
        // at.
        var line = _lines.Find(line => point.Y >= line.Top && point.Y < line.Bottom);
        for (var i = line.Start; i < line.End; i++)
        {
            if (point.X >= _lefts[i] && point.X < _lefts[i] + _advances[i]) return _letters[i].Look.Link;
        }

        return null;
    }

    private float AdvanceOf(Letter letter) => letter.Look.Size * letter switch
    {
        { Sprite: { } sprite } => SpriteHeight * sprite.Size.X / sprite.Size.Y + SpriteGap,
        { IsSpace: true } => Typeface.GlyphOf(" ", Style.Weight).Advance,
        _ when char.IsControl(letter.Text[0]) => 0,
        _ => Typeface.GlyphOf(letter.Text, Style.Weight).Advance,
    };

    private float WidestWord()
    {
        var (widest, word) = (0f, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            word = _letters[i].IsSpace || _letters[i].IsBreak ? 0 : word + _advances[i];
            widest = Math.Max(widest, word);
        }

        // A hair more, so that rounding cannot break the very word that the text was shrunk for.
        return widest * 1.001f;
    }

    private void BreakLines(float room)
    {
        _lines.Clear();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            width += _advances[i];
            if (_letters[i].IsSpace) lastSpace = i;

            // A line's first letter stays however wide it is, or the loop would never get past it.
            // A space may hang over the edge.
            var overflows = width > room && i > start && !_letters[i].IsSpace;
            if (!_letters[i].IsBreak && !overflows) continue;

            // With letters 10 wide and room for 35, "ab cd" overflows at c. The line ends before
            // the space at 2, the space is dropped, and the scan starts again at c with a width of
            // 0.
            var end = _letters[i].IsBreak || lastSpace < start ? i : lastSpace;
            AddLine(start, end);
            start = _letters[end].IsBreak || _letters[end].IsSpace ? end + 1 : end;
            (i, lastSpace, width) = (start - 1, -1, 0);
        }

        // Added even when empty, so that there is a last line to read for any text.
        AddLine(start, _letters.Count);
    }

    private void AddLine(int start, int end)
    {
        // An empty line has no letters to give it a height, so it takes the style's size.
        var (width, size) = (0f, start == end ? Style.Size : 0);
        for (var i = start; i < end; i++) (width, size) = (width + _advances[i], Math.Max(size, _letters[i].Look.Size));
        _lines.Add(new TextLine(start, end, width, _lines.Count > 0 ? _lines[^1].Bottom : 0, size));
    }

    private void PlaceLetters()
    {
        foreach (var line in _lines)
        {
            var x = LeftOf(line);
            // A space or break that ended a line lies in no line and keeps 0, so CaretAt uses the
            // line's right end there.
            for (var i = line.Start; i < line.End; x += _advances[i++]) _lefts[i] = x;
        }
    }

    private float LeftOf(TextLine line) => (_extent.X - line.Width) * Style.Anchor;

    /// <param name="Size">The em size of its largest letter.</param>
    private readonly record struct TextLine(int Start, int End, float Width, float Top, float Size)
    {
        public float Baseline => Top + Size * Ascent;

        public float Bottom => Top + Size * LineHeight;
    }
}
