namespace Vexmoor.Game;

/// <summary>A count or a "!" in a ringed dot, for the corner of a button.</summary>
public sealed class Badge(string text = "!", Ramp? ramp = null, float side = 46)
    : Plaque(text, PanelStyle.Badge.In(ramp ?? Palette.Berry), new Vector2(side), margin: side * 0.24f);
