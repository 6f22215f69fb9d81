namespace Vexmoor.Platform.Drawing;

/// <summary>A text. Its box is as large as the text.</summary>
public class Label(string text, TextStyle style) : Visual
{
    private TextLayout? _layout;
    private Vector2? _pivot;

    public string Text { get; set => SetSizing(ref field, value); } = text;

    public TextStyle Style { get; set => SetSizing(ref field, value); } = style;

    /// <summary>Off unless asked for, so that nothing a player or a server wrote is read as markup.</summary>
    public bool Markup { get; set => SetSizing(ref field, value); }

    /// <summary>The text shrinks to stay within this width, unless it <see cref="Wraps"/>.</summary>
    public float MaxWidth { get; set => SetSizing(ref field, value); } = float.PositiveInfinity;

    /// <summary>The text shrinks to stay within this height.</summary>
    public float MaxHeight { get; set => SetSizing(ref field, value); } = float.PositiveInfinity;

    public bool Wraps { get; set => SetSizing(ref field, value); }

    /// <summary>Bends the text over a circle of this radius, its ends hanging down as on a ribbon. Zero is straight.</summary>
    public float ArcRadius { get; set => SetSizing(ref field, value); }

    /// <summary>The text as it is read, without markup.</summary>
    public string PlainText =>
        Markup ? string.Concat(Drawing.Markup.Read(Text, Style, hasTags: true).Select(letter => letter.Text)) : Text;

    public override Vector2 Size => Layout.Size;

    /// <summary>Follows the alignment until it is set, so that a left-aligned text grows to the right.</summary>
    public override Vector2 Pivot
    {
        get => _pivot ?? new Vector2(Style.Anchor, 0.5f);
        set => SetSizing(ref _pivot, value);
    }

    private TextLayout Layout
    {
        get
        {
            var setting = new TextSetting(Text, Style, Markup, new Vector2(MaxWidth, MaxHeight), Wraps, ArcRadius);
            return _layout is not null && _layout.Setting == setting ? _layout : _layout = new TextLayout(setting);
        }
    }

    /// <summary>The middle of a caret that stands before an index of <see cref="PlainText"/>, in the label's own units.</summary>
    public Vector2 CaretAt(int index)
    {
        var place = Layout.CaretAt(index);
        return new Vector2(Bounds.Min.X + place.X, Bounds.Max.Y - place.Y);
    }

    /// <summary>The index whose caret is nearest to a point in the label's own units.</summary>
    public int IndexAt(Vector2 local) => Layout.IndexAt(FromTopLeft(local));

    /// <summary>The value of the link tag around the letter at a point in the label's own units.</summary>
    public string? LinkAt(Vector2 local) => Layout.LinkAt(FromTopLeft(local));

    protected internal override int LookCode => HashCode.Combine(base.LookCode, Layout);

    protected internal override void Draw(Painter painter) => painter.Draw(Layout, Bounds, Tint);

    private Vector2 FromTopLeft(Vector2 local) => new(local.X - Bounds.Min.X, Bounds.Max.Y - local.Y);
}
