/*
 * Lays out a popup from the height of its body. The constructor builds the frame, the ribbon and
 * the optional close button and crest, and hangs the last three on one header node whose origin is
 * the frame's top edge. Arrange then places header, body and frame from Size, which sums the
 * margins, the body and the rise, so a change in the body's height moves all three.
 */
namespace Vexmoor.Game;

/// <summary>Parchment under a ribbon, as tall as what is on it. Its origin is the middle of all that shows.</summary>
public sealed class PopupBoard : Node
{
    private const float SideMargin = 70;
    private const float TopMargin = 112;
    private const float BottomMargin = 72;
    private const float TailOverhang = 80;
    private const float RaysSide = 1700;

    /// <summary>How far the ribbon, and a crest on it, rise over the frame.</summary>
    private const float RibbonRise = 66;
    private const float CrestRise = 110;

    private readonly Panel _frame;
    private readonly Node _header;
    private readonly float _rise;

    public PopupBoard(string title, float width, Ramp? ribbon = null, Action? onClose = null, Picture? crest = null)
        : base("Board")
    {
        _frame = new Panel(PanelStyle.Frame, width, 0).Blocking();
        _rise = crest is null ? RibbonRise : RibbonRise + CrestRise;
        InnerWidth = width - 2 * SideMargin;
        // The ribbon's centre lies at 66 - 95 = -29 from the frame's top, which puts its upper
        // edge 66 above it.
        Ribbon = new Ribbon(title, width + 2 * TailOverhang, ribbon).At(0, RibbonRise - Ribbon.UsualHeight / 2).Blocking();
        CloseButton = onClose is null ? null : new CloseButton(onClose).At(Ribbon.BandWidth / 2 + Space.Tiny, RibbonRise - 26);

        _header = new Node();
        if (crest is not null) _header.Add(new Crest(crest).At(0, RibbonRise + 48));
        _header.Add(Ribbon);
        if (CloseButton is not null) _header.Add(CloseButton);
        if (crest is not null) Add(new Sprite(Effects.Rays, RaysSide) { Tint = Palette.Plum.Light.WithAlpha(0.4f) });
        AddRange([_frame, Body, _header]);
    }

    public Column Body { get; } = new(Space.Medium);

    public Ribbon Ribbon { get; }

    public CloseButton? CloseButton { get; }

    /// <summary>The width that there is for content.</summary>
    public float InnerWidth { get; }

    public override Vector2 Size => new(_frame.Size.X, FrameHeight + _rise);

    protected override bool ArrangesChildren => true;

    private float FrameHeight => TopMargin + Body.Size.Y + BottomMargin;

    public void Recolor(Ramp frame, Ramp ribbon)
    {
        (_frame.Style, Ribbon.Style) = (_frame.Style.In(frame), Ribbon.Style.In(ribbon));
        Ribbon.Label.Style = Ribbon.Label.Style.On(ribbon);
    }

    protected override void Arrange()
    {
        // With y up and the origin in the middle, a body 300 tall gives a frame of 484, a Size of
        // 550 without a crest, and a frame top at 275 - 66 = 209.
        var frameTop = Size.Y / 2 - _rise;
        _header.Position = new Vector2(0, frameTop);
        Body.Position = new Vector2(0, frameTop - TopMargin - Body.Size.Y / 2);
        _frame.Position = new Vector2(0, frameTop - FrameHeight / 2);
        // Size takes only the width from the frame, so setting the height here does not change it.
        _frame.Size = _frame.Size with { Y = FrameHeight };
    }
}
