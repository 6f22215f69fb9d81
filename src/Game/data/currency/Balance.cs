namespace Vexmoor.Game;

/// <summary>
/// A balance of coins or stars never wraps round and never goes below nothing. A grant that would pass the largest balance
/// fills it up; a negative grant gives nothing, and a spend of more than there is, or of a negative amount, takes nothing.
/// </summary>
public static class Balance
{
    public static int Plus(int balance, int amount) => (int)Math.Clamp((long)balance + Math.Max(0, amount), 0, int.MaxValue);

    public static bool CanSpend(int balance, int amount) => amount >= 0 && amount <= balance;
}
