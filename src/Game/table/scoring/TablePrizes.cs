namespace Vexmoor.Game;

/// <summary>The lucky-shot rings and the coin designs, by the keys that level records know them by.</summary>
internal static class TablePrizes
{
    public static Node BuildRings(string key) => new(key);

    public static Node BuildCoins(string key) => new(key);
}
