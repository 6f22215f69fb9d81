namespace Vexmoor.Game;

/// <summary>One thing that the player is given, whichever table or record it came from.</summary>
/// <param name="Amount">Units, coins, or seconds of unlimited use.</param>
public readonly record struct Prize(Powers Power, int Amount, bool IsTimeBased = false)
{
    public bool IsCoins => Power == Powers.Coins;

    /// <summary>"x 3", or for a timed prize the endless sign and "2h", as markup.</summary>
    public string Text =>
        IsTimeBased && !IsCoins ? "<sprite index=0>" + Extends.ReturnTime(TimeSpan.FromSeconds(Amount)) : $"x {Amount}";

    /// <summary>Within what one grant may give. Tables of rewards come from outside, and a prize beyond it is refused.</summary>
    public bool IsSound => IsCoins ? Outside.IsCoins(Amount) : IsTimeBased ? Outside.IsSeconds(Amount) : Outside.IsCount(Amount);

    /// <summary>Sound, and still sound when an advert doubles it.</summary>
    public bool IsSoundDoubled => IsSound && (this with { Amount = 2 * Amount }).IsSound;

    /// <param name="animate">The coin counter runs up to the new balance.</param>
    public void Grant(bool animate = false)
    {
        if (!IsSound)
        {
            Log.Warning($"A prize of {Amount} {Power} was refused");
            return;
        }

        if (IsCoins) Data.AddCoins(Amount, animate);
        else if (IsTimeBased) Vexmoor_PowerData.Instance.AddUnlimitedPowers(Power, Amount);
        else if (Power == Powers.Lives) AddLives();
        else Vexmoor_PowerData.Instance.UpdateData(Power, Amount, true);
    }

    private void AddLives()
    {
        var lives = Brelko_LivesHandler.Instance;
        lives.AddLife(Math.Min(Amount, Brelko_LivesHandler.MAX_LIVES - lives.GetAmountOfLives()));
    }
}
