namespace Vexmoor.Game;

/// <summary>The ivory handle of a switch or a slider.</summary>
internal sealed class Knob(float side) : Sprite(ButtonArt.Of(Ivory, new Vector2(side), PressState.Normal))
{
    private static readonly ButtonStyle Ivory = ButtonStyle.Gold.Round with { Ramp = Palette.Parchment };
}
