/*
 * Shows one prize as an icon with its text below, all measured from a single side length. The
 * constructor builds the parts, then the Prize setter fills them, and setting Prize again later
 * refreshes the same item in place.
 */
namespace Vexmoor.Game;

/// <summary>A prize's icon over its count or time. It is named after its <see cref="Powers"/> value.</summary>
public sealed class RewardItem : Node
{
    public const float UsualSide = 110;

    private const float TextShare = 0.33f;

    /// <param name="glows">Gives it a halo, for when it stands over a dimmed scene.</param>
    public RewardItem(Prize prize, float side = UsualSide, bool glows = false)
    {
        // At the usual side of 110 the text is 36 high, from 36.3 rounded.
        var style = TextStyle.Outlined(MathF.Round(side * TextShare)) with { Sprites = [Icons.Infinity] };

        Size = new Vector2(side * 1.2f, side * 1.3f);
        if (glows) Add(new Sprite(Effects.Glow, side * 2) { Tint = Palette.Gold, Alpha = 0.6f }.At(0, side * 0.15f));
        Add(Icon = new Sprite(null, side).At(0, side * 0.15f));
        Add(Label = new Label("", style) { Markup = true, MaxWidth = Size.X }.At(0, side * -0.46f));
        // Comes last, because the setter writes to Icon and Label, which must exist by then.
        Prize = prize;
    }

    public Sprite Icon { get; }

    public Label Label { get; }

    public Prize Prize
    {
        get;
        set => (field, Name, Icon.Picture, Label.Text) = (value, value.Power.ToString(), IconOf(value.Power), value.Text);
    }

    /// <summary>
    /// A power without a case of its own gets the gift icon instead of an exception.
    /// </summary>
    public static Picture IconOf(Powers power) => power switch
    {
        Powers.StickBooster => Icons.ExtraShots,
        Powers.MoveBooster => Icons.AimAssist,
        Powers.Arrow => Icons.BallInHand,
        Powers.Shuffle => Icons.Shuffle,
        Powers.Lighting => Icons.Lightning,
        Powers.Undo => Icons.Undo,
        Powers.Coins => Icons.CoinPile,
        Powers.Lives => Icons.Heart,
        Powers.MagicBox1 => Icons.DoublePoints,
        Powers.MagicBox2 or Powers.MagicBox3 => Icons.Chest,
        _ => Icons.Gift,
    };
}
