namespace Vexmoor.Game;

/// <summary>The main screen's coin and star counter. A level has none, and <see cref="Data"/> keeps the balance there.</summary>
public sealed partial class GameCurrencyManager : SceneSingleton<GameCurrencyManager>
{
    private const float CountUpSeconds = 1;

    /// <summary>Raised after every change of coins or stars, and at each step of a climbing count.</summary>
    public static readonly GameEvent OnCurrencyUpdate = new();

    private readonly CoinCounter _counter;

    public GameCurrencyManager() => _counter = new CoinCounter(ShowCoins);

    /// <summary>The coins to show, which may still be climbing to the balance.</summary>
    public int TotalCoins { get; private set; }

    public int TotalStars => Data.TotalStars();

    public void AddCoins(int coins, bool animate)
    {
        Data.SetCoins(Balance.Plus(Data.TotalCoins(), coins));
        SaveBalances();
        if (animate) _counter.CountUp(TotalCoins, CountUpSeconds);
        else _counter.ShowBalance();
    }

    /// <returns>False, with nothing changed, when the coins are short or the amount is negative.</returns>
    public bool DeductCoins(int coins)
    {
        if (!Data.TakeCoins(coins)) return false;

        SaveBalances();
        _counter.ShowBalance();
        return true;
    }

    public bool CheckStar(int stars) => Balance.CanSpend(TotalStars, stars);

    public void Add_Star(int stars)
    {
        Data.AddStars(stars);
        UpdateCurrency();
    }

    public void Deduct_Star(int stars)
    {
        if (Data.DeductStars(stars)) UpdateCurrency();
    }

    public void UpdateCurrency()
    {
        SaveBalances();
        OnCurrencyUpdate.Raise();
    }

    protected override void OnCreate()
    {
        TotalCoins = Data.TotalCoins();
        UpdateCurrency();
    }

    private static void SaveBalances() => Vexmoor_PowerData.Instance.set_totalcoins(Data.TotalCoins(), Data.TotalStars());

    private void ShowCoins(int coins)
    {
        TotalCoins = coins;
        OnCurrencyUpdate.Raise();
    }
}
