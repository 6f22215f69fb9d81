namespace Vexmoor.Game;

/// <summary>
/// One wheel: eight slots on a disc that turns under a fixed pointer, and a glow for the moment it stops. Slot k lies
/// 45 × (k + 1) degrees round from the pointer, so turning the disc by that much brings it under the pointer.
/// </summary>
public sealed class WheelFace : Node
{
    public const float Diameter = 780;

    private const float SlotRadius = 0.3f * Diameter;
    private const float PrizeSide = 104;

    private readonly RewardItem[] _slots;

    public WheelFace(string name, Picture disc, string title, Ramp ribbon) : base(name)
    {
        _slots = [.. Enumerable.Range(0, SpinOdds.SlotCount).Select(SlotItem)];
        Disc = new Node("Disc") { new Sprite(disc, Diameter) };
        Disc.AddRange(_slots);
        Glow = new Sprite(Effects.Glow, Diameter * 1.35f) { Tint = Palette.Gold, Alpha = 0.85f }.Named("Glow").Hidden();
        AddRange(
        [
            new Ribbon(title, 560, ribbon).At(-640, 250),
            Glow,
            Disc,
            new Sprite(SpinArt.Hub, 150),
            new Sprite(SpinArt.Pointer, 120).At(0, Diameter / 2 + 10),
        ]);
    }

    /// <summary>The part that turns.</summary>
    public Node Disc { get; }

    public Sprite Glow { get; }

    /// <summary>
    /// How far the wheel has turned, in degrees. The wheel is seen from behind, so a growing angle turns it clockwise.
    /// </summary>
    public float Turned
    {
        get;
        set => (field, Disc.Angle) = (value, -value);
    }

    /// <summary>The slot that stands under the pointer now.</summary>
    public int SlotUnderPointer => SpinOdds.SlotUnder(Turned);

    public void Show(IReadOnlyList<SpinReward> prizes)
    {
        foreach (var (slot, reward) in prizes.Take(SpinOdds.SlotCount).Index())
        {
            var item = _slots[slot];
            item.Prize = new Prize(reward.reward_type, reward.amount, reward.isTimeBasedReward);
            item.Label.Text = SpinLabels<FreeSpin>.SlotText(reward);
        }
    }

    private static RewardItem SlotItem(int slot)
    {
        var angle = SpinOdds.AnglePerItem * (slot + 1);
        var item = new RewardItem(new Prize(Powers.Coins, 0), PrizeSide) { Angle = angle };
        item.Position = Geometry.Direction(angle + 90) * SlotRadius * 1.05f;
        return item;
    }
}
