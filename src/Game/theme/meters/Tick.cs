namespace Vexmoor.Game;

/// <summary>Marks what is chosen, owned or done.</summary>
public sealed class Tick : Sprite
{
    public Tick(float side = 54) : base(ButtonArt.Of(ButtonStyle.Green.Round, new Vector2(side), PressState.Normal)) =>
        Add(new Sprite(Icons.Check, side * 0.6f).At(0, 1));
}
