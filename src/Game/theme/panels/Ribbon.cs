namespace Vexmoor.Game;

/// <summary>A title on an arched band. The width includes the tails.</summary>
public sealed class Ribbon : Panel
{
    public const float UsualHeight = 190;

    public Ribbon(string title, float width, Ramp? ramp = null, float height = UsualHeight)
        : base(PanelStyle.Ribbon.In(ramp ?? Palette.Berry), width, height)
    {
        var scale = height / RibbonArt.DrawnHeight;
        BandWidth = width - 2 * RibbonArt.TailReach * scale;
        Label = new Label(title, TextStyle.Outlined(64 * scale, Style.Ramp)) { MaxWidth = BandWidth - 110 * scale };
        Add(Label.At(0, height / 2 - RibbonArt.TitleDepth * scale));
    }

    public Label Label { get; }

    public float BandWidth { get; }
}
