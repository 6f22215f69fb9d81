/*
 * Switches the wheel's screen between its free, advert and premium states. Each state goes through
 * ShowOnly, then sets its button and IsPremiumWheel, which closeSpinWheel reads when it decides
 * whether an interstitial is shown. The free state hides both clocks, and the other two drop one
 * in through DropClock. openSpinWheel picks the state on opening, and the countdown calls
 * ShowFreeWheel when the wait ends.
 */
namespace Vexmoor.Game;

// Exactly one of the three wheels is shown, with its own button under it and the free spin's clock beside it.
public sealed partial class SpinWheelContoller
{
    private const float ButtonSlideSeconds = 0.3f;
    private const float ClockDropSeconds = 1;

    private void ShowFreeWheel()
    {
        ShowOnly(Screen.FreeWheel, Screen.SpinBtn);
        Screen.Watch.Position = Screen.AdsWatch.Position = SpinWheelScreen.ClockTop;
        Screen.AdsWatch.Active = Screen.Watch.Active = false;
        (Screen.SpinBtn.Text, Screen.SpinBtn.Interactable) = ("Spin", true);
        IsPremiumWheel = false;
        FreeSpin.Instance.Relabel();
    }

    /// <summary>Needs a rewarded advert that is ready; without one the premium wheel stands in, and the offer waits.</summary>
    private void ShowAdsWheel()
    {
        if (!IsAdvertReady)
        {
            ShowPremiumWheel();
            return;
        }

        ShowOnly(Screen.AdsWheel, Screen.RewardedAdBtn);
        (Screen.SpinBtn.Text, Screen.SpinBtn.Interactable) = ("Spin", true);
        IsPremiumWheel = false;
        FreeSpin.Instance.Relabel();
        DropClock(Screen.AdsWatch, Screen.Watch);
    }

    private void ShowPremiumWheel()
    {
        ShowOnly(Screen.PremiumWheel, Screen.IAPBtn);
        (Screen.SpinBtn.Interactable, Screen.IAPBtn.Interactable) = (false, true);
        IsPremiumWheel = true;
        PremiumSpin.Instance.Relabel();
        DropClock(Screen.Watch, Screen.AdsWatch);
    }

    private void ShowOnly(WheelFace wheel, Button button)
    {
        foreach (var face in new[] { Screen.FreeWheel, Screen.AdsWheel, Screen.PremiumWheel }) face.Active = face == wheel;
        foreach (var other in new[] { Screen.SpinBtn, Screen.RewardedAdBtn, Screen.IAPBtn }) other.Active = other == button;

        // A slide left over from an earlier switch would go on moving the button, so it is stopped
        // before the position is reset.
        button.StopTweens();
        button.Position = SpinWheelScreen.ButtonBelow;
        button.MoveTo(SpinWheelScreen.ButtonSpot, ButtonSlideSeconds).InRealTime();
    }

    /// <summary>
    /// The countdown writes the same time to both clocks, so which one is shown depends only on the
    /// wheel. The parked one goes back to the top, ready for its own drop.
    /// </summary>
    private static void DropClock(Node shown, Node parked)
    {
        parked.Active = false;
        parked.Position = SpinWheelScreen.ClockTop;
        shown.Active = true;
        shown.StopTweens();
        shown.Position = SpinWheelScreen.ClockTop;
        shown.MoveTo(SpinWheelScreen.ClockSpot, ClockDropSeconds).Eased(Ease.OutBounce).InRealTime();
    }
}
