/*
 * Assembles the canvas of the spin wheel: its screen, the odds popup and the objects that run the
 * spins. The screen needs its button actions first and the controller needs the finished screen,
 * so the actions are lambdas that look the controller up only when a button is pressed.
 */
namespace Vexmoor.Game;

/// <summary>What the buttons of the wheel's screen do.</summary>
public sealed record SpinActions(Action Spin, Action WatchAd, Action Buy, Action Odds, Action Close);

internal static class SpinWheelView
{
    /// <summary>Under the prize's reveal, which opens as the wheel closes.</summary>
    private const int Order = SortOrders.Popups + 300;

    private static SpinWheelContoller Controller => SpinWheelContoller.Instance;

    public static Node Build()
    {
        var actions = new SpinActions(
            Spin: () => Controller.FreeSpinWheelClick(isAdsWheel: false),
            WatchAd: () => Controller.WatchAd(),
            Buy: () => Controller.PremiumSpinWheelClick(),
            Odds: () => Controller.OpenPossibilityScreen(),
            Close: () => Controller.closeSpinWheel(needToPlaySound: true));
        var screen = new SpinWheelScreen(actions);
        var odds = new OddsPopup(() => Controller.ClosePossibilityScreen(neeToPlaySound: true));

        // FreeSpin is given both the free and the advert wheel, so one Relabel serves either;
        // PremiumSpin has the premium wheel alone.
        return new Canvas("SpinWheelCanvas", Order)
        {
            screen,
            odds,
            new SpinWheelContoller { Screen = screen, Possibility = odds, DashBoardTimerTxt = new SpinButtonTag() },
            new SpinWheel(),
            new Slot(),
            new FreeSpin { Wheels = [screen.FreeWheel, screen.AdsWheel] },
            new PremiumSpin { Wheels = [screen.PremiumWheel] },
        };
    }
}
