/*
 * Gives the base slider a brass meter and a round knob; the knob's 54, not the bar's 32, sets the
 * control's height.
 */
namespace Vexmoor.Game;

/// <summary>A progress bar with a knob to drag.</summary>
public sealed class BarSlider : Slider
{
    private const float KnobSide = 54;
    private const float BarHeight = 32;

    public BarSlider(string name, float width, Action<float>? onChange = null)
        : base(new Vector2(width, KnobSide), bar: new Meter(Palette.Brass, width, BarHeight), handle: new Knob(KnobSide))
    {
        Name = name;
        Changed += onChange;
    }
}
