namespace Vexmoor.Game;

/// <summary>A word or two on a small plate that widens to hold them: "New", a name, a heading on a well's edge.</summary>
public class Plaque : Tray
{
    private const float TextShare = 0.53f;

    public Plaque(string text, Ramp? ramp = null, float width = 0, float height = 42)
        : this(text, PanelStyle.Plaque.In(ramp ?? Palette.Plum), new Vector2(width, height), margin: height * 0.3f)
    {
    }

    protected Plaque(string text, PanelStyle style, Vector2 leastSize, float margin) : base(style)
    {
        (Size, Padding) = (leastSize, new Vector2(margin, 0));
        Add(Label = new Label(text, TextStyle.Outlined(MathF.Round(leastSize.Y * TextShare), style.Ramp)));
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
