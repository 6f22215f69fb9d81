/*
 * Builds a full look for on and another for off, and sets the starting state before onChange is
 * listening.
 */
namespace Vexmoor.Game;

/// <summary>An on and off switch.</summary>
public sealed class Switch : Toggle
{
    private const float Width = 132;
    private const float Height = 60;

    public Switch(string name, bool isOn = false, Action<bool>? onChange = null)
        : base(new Vector2(Width, Height), Look("On", Palette.Meadow, knobSide: 1), Look("Off", Palette.Slate, knobSide: -1))
    {
        (Name, IsOn) = (name, isOn);
        Changed += onChange;
    }

    /// <summary>
    /// The word goes opposite the knob: with knobSide 1 the knob is at x = 36 and the word at
    /// -26.4.
    /// </summary>
    private static Panel Look(string word, Ramp ramp, int knobSide) => new(PanelStyle.Slot.In(ramp), Width, Height)
    {
        new Label(word, TextStyle.Outlined(24, ramp)).At(-knobSide * Width * 0.2f, 0),
        new Knob(Height + 2).At(knobSide * (Width - Height) / 2, 1),
    };
}
