namespace Vexmoor.Harness;

// The spin wheel: opening it, spinning it to the end of its prize's reveal.
public sealed partial class TestGame
{
    /// <summary>The first level whose main screen has the spin button.</summary>
    public const int SpinLevel = 22;

    public SpinWheelContoller SpinScreen => OnceLoaded(() => SpinWheelContoller.Instance);

    /// <summary>The wheel that is shown.</summary>
    public WheelFace ShownWheel => OnceLoaded(() =>
        new[] { SpinScreen.Screen.FreeWheel, SpinScreen.Screen.AdsWheel, SpinScreen.Screen.PremiumWheel }.Single(face => face.Active));

    /// <summary>A game, not yet started, whose player has had this cycle's spins, so the wheel opens by itself no more.</summary>
    public TestGame WithSpinsUsed() => WithSave(save =>
    {
        var purchases = save.in_app_purchase_data;
        (purchases.is_free_spin_rewards_taken, purchases.is_free_spin_with_rewardedad_taken) = (true, true);
        purchases.free_spin_collect_times = Extends.GetBinaryDate(new DateTime(2100, 1, 1));
    });

    /// <summary>From the main screen at rest, by its side button.</summary>
    public TestGame OpenSpinWheel()
    {
        Click("Spin");
        RunUntil(() => SpinScreen.isSpinOpen && StackManager.Instance.CanClose());
        Run(1);
        return this;
    }

    /// <summary>Clicks a spin button and plays on until the wheel has stopped and its prize waits in the reveal.</summary>
    public TestGame SpinBy(string button)
    {
        Click(button);
        return WaitForSpinPrize();
    }

    /// <summary>Watches the advert of the advert wheel, and plays on until its prize waits in the reveal.</summary>
    public TestGame SpinForAdvert()
    {
        Click("Advert spin");
        return WatchAdvert().WaitForSpinPrize();
    }

    public TestGame WaitForSpinPrize()
    {
        RunUntil(() => SpinWheel.Instance.spinning);
        RunUntil(() => !SpinWheel.Instance.spinning && (CanClick("Collect") || CanClick(ChestReveal.TapToContinue)));
        return this;
    }

    /// <summary>Takes the prize that waits in the reveal, and plays on until the main screen is at rest.</summary>
    public TestGame CollectSpinPrize()
    {
        Click(CanClick("Collect") ? "Collect" : ChestReveal.TapToContinue);
        RunUntil(() => Home.IsIdle);
        return this;
    }
}
