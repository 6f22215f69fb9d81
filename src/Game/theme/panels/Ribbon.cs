/*
 * Fits a curved title to the painted band by scaling RibbonArt's measures by height over
 * DrawnHeight, once, in the constructor.
 */
namespace Vexmoor.Game;

/// <summary>A title on an arched band. The width includes the tails.</summary>
public sealed class Ribbon : Panel
{
    public const float UsualHeight = 190;

    private const float TitleSize = 64;
    private const float TitleMargin = 55;

    public Ribbon(string title, float width, Ramp? ramp = null, float height = UsualHeight)
        : base(PanelStyle.Ribbon.In(ramp ?? Palette.Berry), width, height)
    {
        var scale = height / RibbonArt.DrawnHeight;
        BandWidth = width - 2 * RibbonArt.TailReach * scale;
        // The arc's radius comes from the band's width and rise, as width squared over eight times
        // the rise: at scale 1 a band of 1000 gives about 5952.
        Label = new Label(title, TextStyle.Outlined(TitleSize * scale, Style.Ramp))
        {
            MaxWidth = BandWidth - 2 * TitleMargin * scale,
            ArcRadius = BandWidth * BandWidth / (8 * RibbonArt.ArchRise * scale),
        };
        Add(Label.At(0, height / 2 - RibbonArt.TitleDepth * scale));
    }

    public Label Label { get; }

    public float BandWidth { get; }
}
