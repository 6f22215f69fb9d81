/*
 * Picks the form of a coin count by the length of its plain text: 999,999 stays whole, 1,000,000
 * becomes 1M.
 */
namespace Vexmoor.Game;

public static class Money
{
    /// <summary>"999,999", "1.23M" or "2.15B", in the player's number format.</summary>
    public static string ToMoney(this int coins) => $"{coins}".Length switch
    {
        >= 10 => Shortened(coins / 1_000_000_000m, "B"),
        >= 7 => Shortened(coins / 1_000_000m, "M"),
        _ => $"{coins:n0}",
    };

    /// <summary>
    /// A half goes to the even digit and trailing zeros drop: 1,225,000 gives 1.22M, 1,500,000
    /// gives 1.5M.
    /// </summary>
    private static string Shortened(decimal amount, string unit) =>
        $"{Math.Round(amount, 2, MidpointRounding.ToEven):0.##}{unit}";
}
