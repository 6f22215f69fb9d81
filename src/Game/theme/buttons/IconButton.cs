namespace Vexmoor.Game;

/// <summary>A square or round key with a picture and no words.</summary>
public class IconButton : Button
{
    /// <param name="name">What it would say if it had words.</param>
    public IconButton(string name, Picture icon, ButtonStyle style, Action? onClick = null, float side = 94)
        : base("", style with { Size = new Vector2(side) }, onClick, icon) => Name = name;

    /// <summary>How much of the button's side the icon takes.</summary>
    protected virtual float IconShare => Style.IsRound ? 0.54f : 0.64f;

    protected sealed override float IconSide => Size.Y * IconShare;
}

public sealed class CloseButton(Action? onClick = null, float side = 90)
    : IconButton("Close", Icons.Close, ButtonStyle.Red.Round.Rimmed, onClick, side)
{
    protected override float IconShare => 0.46f;
}
