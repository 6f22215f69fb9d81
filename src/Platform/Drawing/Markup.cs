/*
 * Turns a text into a flat list of letters, each with the look in force where it stands. Read
 * makes one reader per text, adds the plain stretches between tags, and hands each tag to Apply,
 * which changes the reader's state or adds letters. Sizes and colours are stacks, so a closing tag
 * brings back the outer one; underline, italics and link hold one value.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vexmoor.Platform.Drawing;

internal readonly record struct LetterLook(float Size, Color Color, bool IsUnderlined, bool IsItalic, string? Link);

/// <param name="Text">One character, or nothing for a sprite.</param>
internal readonly record struct Letter(string Text, LetterLook Look, Picture? Sprite = null)
{
    public bool IsBreak => Text == "\n";

    public bool IsSpace => Text is " " or "\t";
}

/// <summary>Reads a text into letters. A tag that is not understood shows as it stands; a stray closing tag is dropped.</summary>
internal sealed partial class Markup(TextStyle style)
{
    private readonly List<Letter> _letters = [];
    private readonly Stack<float> _sizes = new();
    private readonly Stack<Color> _colors = new();
    private bool _isUnderlined;
    private bool _isItalic;
    private string? _link;

    private LetterLook Look => new(
        _sizes.TryPeek(out var size) ? size : style.Size,
        _colors.TryPeek(out var color) ? color : style.Color,
        _isUnderlined,
        _isItalic,
        _link);

    public static List<Letter> Read(string text, TextStyle style, bool hasTags)
    {
        var markup = new Markup(style);
        var done = 0;
        foreach (var tag in hasTags ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            markup.AddText(text[done..tag.Index]);
            // A refused tag goes in as plain text, and done moves past it either way, so nothing
            // is read twice.
            if (!markup.Apply(tag)) markup.AddText(tag.Value);
            done = tag.Index + tag.Length;
        }

        markup.AddText(text[done..]);
        return markup._letters;
    }

    [GeneratedRegex("""<(?<closes>/)?(?<name>[a-zA-Z]+)(?:(?: index)?="?(?<value>[^<>"]*)"?)? ?/?>""")]
    private static partial Regex Tag();

    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    private void AddText(string text)
    {
        // Runes keep a surrogate pair together as one letter.
        var look = Look;
        foreach (var rune in text.EnumerateRunes()) _letters.Add(new Letter(rune.ToString(), look));
    }

    private bool Apply(Match tag)
    {
        var (opens, value) = (!tag.Groups["closes"].Success, tag.Groups["value"].Value);
        switch (tag.Groups["name"].Value.ToLowerInvariant())
        {
            case "size" when !opens: _sizes.TryPop(out _); break;
            case "size" when SizeOf(value) is > 0 and var size: _sizes.Push(size); break;
            case "color" when !opens: _colors.TryPop(out _); break;
            case "color" when Color.TryParse(value, out var color): _colors.Push(color); break;
            case "u": _isUnderlined = opens; break;
            case "i": _isItalic = opens; break;
            case "link": _link = opens ? value : null; break;
            case "br": AddText("\n"); break;
            case "sprite": AddSprite(value); break;
            default: return false;
        }

        return true;
    }

    /// <summary>
    /// Relative sizes start from the style, not from the enclosing tag. With a style size of 40,
    /// 50% gives 20, +8 gives 48, -8 gives 32 and 30 gives 30. An unreadable number makes 0, which
    /// Apply refuses.
    /// </summary>
    private float SizeOf(string value) => value switch
    {
        [.. var percent, '%'] => style.Size * Number(percent) / 100,
        ['+' or '-', ..] => style.Size + Number(value),
        _ => Number(value),
    } ?? 0;

    private void AddSprite(string index)
    {
        // The fraction is cut off, so 2.7 picks sprite 2. An index with no sprite adds nothing,
        // yet the tag still counts as understood and vanishes.
        if (Number(index) is { } number && style.Sprites.ElementAtOrDefault((int)number) is { } sprite)
        {
            _letters.Add(new Letter("", Look, sprite));
        }
    }
}
