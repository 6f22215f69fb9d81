namespace Vexmoor.Game;

/// <summary>A closed chest of an event's step, small enough to stand in a cell or at the end of a bar.</summary>
public sealed class ChestIcon : Node
{
    /// <summary>The width of the chest's pictures as they are drawn, from which the pieces are placed.</summary>
    private const float DrawnWidth = 440;

    private readonly Sprite _body;
    private readonly Sprite _lid;

    public ChestIcon(float side) : base("Chest")
    {
        var scale = side / DrawnWidth;
        _body = new Sprite(null, new Vector2(440, 220) * scale).At(0, -75 * scale);
        _lid = new Sprite(null, new Vector2(400, 210) * scale).At(0, 80 * scale);
        Size = new Vector2(side, 370 * scale);
        AddRange([new Sprite(Effects.Glow, side * 1.4f) { Tint = Palette.Gold, Alpha = 0.35f }, _body, _lid]);
        Show(ProgressBarTreasureBox.Bronze);
    }

    public void Show(ProgressBarTreasureBox tier)
    {
        var skin = tier switch
        {
            ProgressBarTreasureBox.Bronze => ChestSkin.Bronze,
            ProgressBarTreasureBox.Silver => ChestSkin.Silver,
            _ => ChestSkin.Gold,
        };
        (_body.Picture, _lid.Picture) = (skin.Body, skin.Lid);
    }
}
