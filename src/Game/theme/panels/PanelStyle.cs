using SkiaSharp;
using static Vexmoor.Game.Brushwork;

namespace Vexmoor.Game;

/// <summary>A surface that can be painted at any size, in any ramp.</summary>
/// <param name="Bleed">How far its shadow reaches.</param>
public sealed record PanelStyle(Action<SKCanvas, Vector2, Ramp> Paint, Ramp Ramp, float Bleed = 0)
{
    /// <summary>The parchment board of a popup.</summary>
    public static readonly PanelStyle Frame = new(PanelArt.Frame, Palette.Plum, PanelArt.FrameShadowReach);

    /// <summary>Brass-rimmed enamel, for what floats over a scene.</summary>
    public static readonly PanelStyle Plate = new(PanelArt.Plate, Palette.Plum, ShadowReach);

    /// <summary>A raised item of a list or a shop.</summary>
    public static readonly PanelStyle Card = new(PanelArt.Card, Palette.Parchment, ShadowReach);

    public static readonly PanelStyle Pill = new(PanelArt.Pill, Palette.Parchment, ShadowReach);
    public static readonly PanelStyle Plaque = new(PanelArt.Plaque, Palette.Plum);
    public static readonly PanelStyle Badge = new(PanelArt.Badge, Palette.Berry);

    /// <summary>A hollow that groups things on parchment.</summary>
    public static readonly PanelStyle Well = new(PanelArt.Well, Palette.Parchment);

    /// <summary>A well lined with cloth.</summary>
    public static readonly PanelStyle Baize = new(PanelArt.Baize, Palette.Cloth);

    /// <summary>A dark groove.</summary>
    public static readonly PanelStyle Track = new(PanelArt.Track, Palette.Plum);

    public static readonly PanelStyle Field = new(PanelArt.Field, Palette.Parchment);

    /// <summary>A smoked pane that groups things over a backdrop.</summary>
    public static readonly PanelStyle Glass = new(PanelArt.Glass, Palette.Plum);

    /// <summary>The ground of a screen that has no scenery.</summary>
    public static readonly PanelStyle Wall = new(PanelArt.Wall, Palette.Plum);

    internal static readonly PanelStyle Ribbon = new(RibbonArt.Paint, Palette.Berry, ShadowReach);
    internal static readonly PanelStyle Candy = new(MeterArt.Candy, Palette.Meadow);
    internal static readonly PanelStyle Slot = new(MeterArt.Slot, Palette.Meadow);
    internal static readonly PanelStyle Thumb = new(MeterArt.Thumb, Palette.Brass);
    internal static readonly PanelStyle Strip = new(PanelArt.Strip, Palette.Parchment);
    internal static readonly PanelStyle Flourish = new(MeterArt.Flourish, Palette.Parchment);

    public PanelStyle In(Ramp ramp) => this with { Ramp = ramp };

    public Picture At(Vector2 size) => new PaintedPicture(this, size, canvas => Paint(canvas, size, Ramp), Bleed);
}
