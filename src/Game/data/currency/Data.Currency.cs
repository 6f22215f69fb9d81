namespace Vexmoor.Game;

/// <summary>Coins and stars are counted in stored settings, and every change is copied into the record.</summary>
public static partial class Data
{
    private const float LevelCountUpSeconds = 2;

    /// <summary>The coin count for a level's screen. The main screen has <see cref="GameCurrencyManager"/>.</summary>
    public static readonly GameEvent<int> OnLevelCoinsShown = new();

    private static readonly PerRuntime<CoinCounter> LevelCounter = new(() => new CoinCounter(OnLevelCoinsShown.Raise));

    public static int TotalCoins() => Prefs.GetInt(Brelko_StaticData.TotalCoins);

    public static int TotalStars() => Prefs.GetInt(Brelko_StaticData.TotalStars);

    public static bool IsCoinEnough(int required) => Balance.CanSpend(TotalCoins(), required);

    public static void AddStars(int stars) => SetStars(Balance.Plus(TotalStars(), stars));

    /// <returns>False, with the balance unchanged, when there are not that many stars or the amount is negative.</returns>
    public static bool DeductStars(int stars)
    {
        if (!Balance.CanSpend(TotalStars(), stars)) return false;

        SetStars(TotalStars() - stars);
        return true;
    }

    public static void AddCoins(int coins, bool animate)
    {
        if (GameCurrencyManager.Existing is { } manager)
        {
            manager.AddCoins(coins, animate);
            return;
        }

        var before = TotalCoins();
        SetCoins(Balance.Plus(before, coins));
        if (animate) LevelCounter.Value.CountUp(before, LevelCountUpSeconds);
    }

    /// <returns>False, with the balance unchanged, when the coins are short or the amount is negative.</returns>
    public static bool DeductCoins(int coins)
    {
        if (GameCurrencyManager.Existing is { } manager) return manager.DeductCoins(coins);
        if (!TakeCoins(coins)) return false;

        LevelCounter.Value.ShowBalance();
        return true;
    }

    internal static bool TakeCoins(int coins)
    {
        if (!Balance.CanSpend(TotalCoins(), coins)) return false;

        SetCoins(TotalCoins() - coins);
        return true;
    }

    internal static void SetCoins(int coins)
    {
        Prefs.SetInt(Brelko_StaticData.TotalCoins, coins);
        Record.constant_data.total_coins = coins;
    }

    internal static void SetStars(int stars)
    {
        Prefs.SetInt(Brelko_StaticData.TotalStars, stars);
        Record.constant_data.total_stars = stars;
    }
}
