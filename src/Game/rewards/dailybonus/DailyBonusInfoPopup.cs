namespace Vexmoor.Game;

/// <summary>The tip over a gift box, with what the box holds.</summary>
public sealed class DailyBonusInfoPopup : Node
{
    /// <summary>Over the other days' cards, and over the click that closes it.</summary>
    public const int Order = SortOrders.Popups + 100;

    private const float ItemSide = 96;
    private const float Height = 190;

    public DailyBonusInfoPopup(IReadOnlyList<Prize> prizes) : base("Gift tip")
    {
        var width = prizes.Count * (ItemSide * 1.2f + Space.Small) + 2 * Space.Large;
        InfoPopup = new RewardRow(ItemSide).Show(prizes);
        SortOrder = Order;
        Add(new Panel(PanelStyle.Plate, width, Height).Holding(InfoPopup.At(0, -4)));
    }

    /// <summary>Where the rewards stand.</summary>
    public RewardRow InfoPopup { get; }
}
