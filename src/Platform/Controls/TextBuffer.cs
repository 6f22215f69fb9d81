using System.Globalization;

namespace Vexmoor.Platform.Controls;

/// <summary>One line being edited. The selection runs from the anchor to the caret, and neither ever splits a letter.</summary>
internal readonly record struct TextBuffer(string Text, int Anchor, int Caret)
{
    public int Start => Math.Min(Anchor, Caret);

    public int End => Math.Max(Anchor, Caret);

    public bool HasSelection => Anchor != Caret;

    public string Selected => Text[Start..End];

    /// <summary>The places where the caret may stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public static TextBuffer Of(string text) => new(text, text.Length, text.Length);

    public TextBuffer SelectingAll() => this with { Anchor = 0, Caret = Text.Length };

    public TextBuffer MovedTo(int index, bool selecting) => this with { Anchor = selecting ? Anchor : index, Caret = index };

    /// <summary>One letter on. Without <paramref name="selecting"/>, a selection closes to that side instead.</summary>
    public TextBuffer Stepped(bool forward, bool selecting)
    {
        if (HasSelection && !selecting) return MovedTo(forward ? End : Start, selecting);

        var caret = Caret;
        var next = forward ? Stops.FirstOrDefault(stop => stop > caret, caret) : Stops.LastOrDefault(stop => stop < caret);
        return MovedTo(next, selecting);
    }

    public TextBuffer Erased(bool forward) => (HasSelection ? this : Stepped(forward, selecting: true)).Replaced("");

    /// <summary>Puts as much as fits in place of the selection, leaving out line breaks and the like.</summary>
    public TextBuffer Typed(string typed, int maxLength)
    {
        var room = Math.Max(0, maxLength - (Text.Length - Selected.Length));
        var clean = Of(string.Concat(typed.Where(letter => !char.IsControl(letter))));
        return Replaced(clean.Text[..clean.Stops.Last(stop => stop <= room)]);
    }

    private TextBuffer Replaced(string inserted) =>
        new(Text[..Start] + inserted + Text[End..], Start + inserted.Length, Start + inserted.Length);
}
