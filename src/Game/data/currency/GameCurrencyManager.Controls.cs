namespace Vexmoor.Game;

/// <summary>Operations for a control to be bound to. No rule of the game calls them.</summary>
public sealed partial class GameCurrencyManager
{
    private const string RemainingLifeKey = "Remaining_Life";

    /// <summary>A counter of its own, which has no bearing on the player's lives.</summary>
    public int Remaining_Life
    {
        get => Prefs.GetInt(RemainingLifeKey, Brelko_LivesHandler.MAX_LIVES);
        private set
        {
            Prefs.SetInt(RemainingLifeKey, value);
            UpdateCurrency();
        }
    }

    public void Add_Coin(int coins) => AddCoins(coins, animate: false);

    public void Addlife() => Brelko_LivesHandler.Instance.AddLife(1);

    public void LostLife() => Brelko_LivesHandler.Instance.lostLife();

    public bool CheckRemainingLife() => Remaining_Life > 0;

    public void Adding_Life() => Remaining_Life++;

    public void Reduce_Life()
    {
        if (CheckRemainingLife()) Remaining_Life--;
    }
}
