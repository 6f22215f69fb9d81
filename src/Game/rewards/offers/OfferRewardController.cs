namespace Vexmoor.Game;

public static class OfferRewardController
{
    private const int FewestCoins = 7;
    private const int MostCoins = 14;

    /// <summary>Shows an offer's items in the shop's treasure box, which credits them.</summary>
    public static void GiveRewards(IReadOnlyList<Prize> items) =>
        IAPManager.Instance.OpenTreasureBox(items, ChestSkin.Magic, Dice.Range(FewestCoins, MostCoins + 1));
}
