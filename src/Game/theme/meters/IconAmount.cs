namespace Vexmoor.Game;

/// <summary>A thing and how many of it: one reward, one price.</summary>
public sealed class IconAmount : Column
{
    public IconAmount(Picture? icon, string amount = "", float side = 96)
    {
        Add(Icon = new Sprite(icon, side));
        Add(Label = new Label(amount, TextStyle.Outlined(MathF.Round(side * 0.38f), Palette.Parchment)));
    }

    public Sprite Icon { get; }

    public Label Label { get; }
}
