namespace Vexmoor.Game;

// The odds popup lists the wheel on display, with each prize's real chance of being paid.
public sealed partial class SpinWheelContoller
{
    private const float InputReturnSeconds = 0.2f;

    public required OddsPopup Possibility { get; init; }

    public void OpenPossibilityScreen()
    {
        if (Wheel.spinning) return;

        Analytics.InvokeEvents(IsPremiumWheel ? "On_Premium_Spin_Odds_Button_Clicked" : "On_Free_Spin_Odds_Button_Clicked");
        Audio.ButtonClick();

        var prizes = ShownPrizes;
        var weights = prizes.Select(prize => prize.possibility).ToList();
        Possibility.Fill(prizes.Select((prize, slot) => (prize, SpinOdds.ChanceOf(weights, slot))).ToList());
        UIExtension.Animate(Possibility);
        InputController.Instance.DisableInputForDelay(InputReturnSeconds);
    }

    public void ClosePossibilityScreen(bool neeToPlaySound)
    {
        if (neeToPlaySound) Audio.ButtonClose();
        UIExtension.Close(Possibility);
    }

    /// <summary>The plain amount for coins, the time for a timed prize, else "x" and the count.</summary>
    public static string AmountText(SpinReward reward) => reward switch
    {
        { reward_type: Powers.Coins } => reward.amount.ToMoney(),
        { isTimeBasedReward: true } => Extends.ReturnTime(TimeSpan.FromSeconds(reward.amount)),
        _ => $"x{reward.amount}",
    };
}
