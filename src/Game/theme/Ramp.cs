namespace Vexmoor.Game;

/// <summary>The five tones of one material, from its lit side to its outline.</summary>
public sealed record Ramp(Color Light, Color Base, Color Shade, Color Lip, Color Outline)
{
    public Ramp(uint light, uint @base, uint shade, uint lip, uint outline)
        : this(Color.Hex(light), Color.Hex(@base), Color.Hex(shade), Color.Hex(lip), Color.Hex(outline))
    {
    }

    /// <summary>The same material in a brighter light, with its outline unchanged.</summary>
    public Ramp Lit(float amount) => new(
        Color.Lerp(Light, Color.White, amount),
        Color.Lerp(Base, Light, amount),
        Color.Lerp(Shade, Base, amount),
        Color.Lerp(Lip, Shade, amount),
        Outline);
}
