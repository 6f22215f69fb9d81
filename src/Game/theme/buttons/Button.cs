namespace Vexmoor.Game;

/// <summary>A thick key that lights up under the pointer, sinks when pressed and turns grey when disabled.</summary>
public class Button : Clickable
{
    private const float TextShare = 0.42f;
    private const float IconShare = 0.6f;
    private const float MarginShare = 0.3f;
    private const float PunchDepth = -0.1f;
    private const float PunchSeconds = 0.25f;

    private static readonly Color Greyed = Palette.Slate.Light.WithAlpha(0.7f);

    // The press punches this child alone, which leaves the button's hit area, and its own scale, to others.
    private readonly Sprite _key = new(null, Vector2.Zero);
    private readonly Sprite _icon = new Sprite(null, side: 0).Hidden();
    private (ButtonStyle?, Vector2, PressState) _painted;
    private ButtonStyle _style;

    /// <param name="icon">Stands before the text, as a coin does before a price.</param>
    public Button(string text, ButtonStyle style, Action? onClick = null, Picture? icon = null) : base(style.Size)
    {
        _style = style;
        Add(_key.Holding(Face.Holding(new Row(Space.Small) { _icon, Label })));
        Icon = icon;
        Text = text;
        WidenToText();
        if (onClick is not null) Bind(onClick);
    }

    /// <summary>What is put here sinks with the key; what is added to the button itself, such as a badge, stays put.</summary>
    public Node Face { get; } = new();

    public Label Label { get; } = new("", TextStyle.Number);

    /// <summary>A later text shrinks to fit the button as it is.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Refresh();
        }
    }

    public Picture? Icon
    {
        get => _icon.Picture;
        set
        {
            _icon.Picture = value;
            Refresh();
        }
    }

    /// <summary>A new style changes the look and leaves the size.</summary>
    public ButtonStyle Style
    {
        get => _style;
        set
        {
            _style = value;
            Refresh();
        }
    }

    protected override bool ArrangesChildren => true;

    /// <summary>The side of the square that the icon is fitted into.</summary>
    protected virtual float IconSide => KeyHeight * IconShare;

    private float KeyHeight => ButtonArt.KeyHeight(Style, Size.Y);

    private float RoomBesideText => 2 * Size.Y * MarginShare + (Icon is null ? 0 : IconSide + Space.Small);

    protected override void OnPress()
    {
        if (!_key.IsTweening) _key.PunchScale(PunchDepth, PunchSeconds, vibrato: 2).InRealTime();
    }

    protected override void OnStateChanged() => Refresh();

    protected override void Arrange()
    {
        (_key.Position, _key.Size) = (Bounds.Centre, Size);
        Face.Position = new Vector2(0, ButtonArt.FaceLift(Style, Size.Y, State));
        _icon.Active = Icon is not null;
        _icon.Size = new Vector2(IconSide);
        _icon.Tint = Interactable ? Color.White : Greyed;
        Label.Active = Text != "";
        Label.MaxWidth = Math.Max(1, Size.X - RoomBesideText);
        Label.Style = TextStyle.Outlined(MathF.Round(KeyHeight * (Style.HasRim ? TextShare * 1.25f : TextShare)))
            .On(ButtonArt.RampOf(Style, State))
            .In(Interactable ? Color.White : Palette.Slate.Light);
    }

    protected override void Draw(Painter painter)
    {
        var wanted = (Style, Size, State);
        if (_painted != wanted) (_painted, _key.Picture) = (wanted, ButtonArt.Of(Style, Size, State));
        _key.Tint = Tint;
    }

    private void Refresh()
    {
        InvalidateLayout();
        EnsureLayout();
    }

    private void WidenToText()
    {
        var textWidth = new Label(Text, Label.Style).Size.X;
        if (Text != "") Size = Size with { X = Math.Max(Size.X, MathF.Ceiling(textWidth + RoomBesideText + Space.Small)) };
        Refresh();
    }
}
