namespace Vexmoor.Game;

/// <summary>Prizes side by side.</summary>
public sealed class RewardRow(float side = RewardItem.UsualSide, float gap = Space.Small) : Row(gap)
{
    /// <summary>Replaces what the row holds.</summary>
    public RewardRow Show(params IEnumerable<Prize> prizes)
    {
        DestroyChildren();
        AddRange(prizes.Select(prize => new RewardItem(prize, side)));
        return this;
    }
}
