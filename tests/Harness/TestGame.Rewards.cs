namespace Vexmoor.Harness;

// The main screen's chest and prize reveal.
public sealed partial class TestGame
{
    /// <summary>A game, not yet started, whose player lacks one prop of an area and can afford it.</summary>
    public static TestGame BeforeLastProp(int area, int seed = 1)
    {
        var game = AtLevel(PlainLevel, stars: 20, seed: seed).InArea(area, placed: int.MaxValue);
        return game.WithSave(save =>
        {
            var progress = save.area.area_progress_data[^1];
            progress.area_loaded_data.RemoveAt(--progress.area_total_placed_objects);
        });
    }

    /// <summary>Buys the area's last prop, and plays on until its chest asks to be opened.</summary>
    public TestGame BuyLastProp()
    {
        OpenTasks().Click("DoIt");
        RunUntil(() => CanClick(ChestReveal.TapToOpen));
        return this;
    }

    /// <summary>Does what the wheel does with a prize, with the advert draws passing, until the player is asked.</summary>
    public TestGame RevealSpinPrize(Prize prize, int spinType = 0)
    {
        ForcePlacement(AdPlacement.REWARDED_SPIN_WHEEL).ForcePlacement(AdPlacement.REWARDED_SPIN_WHEEL_2X);
        RewardHandler.SaveSpinWheelReward(prize.Power, prize.IsTimeBased, prize.Amount, spinType);
        RewardHandler.Instance.GiveSpinWheelReward(prize.Power, prize.IsTimeBased, prize.Amount);
        RunUntil(() => CanClick("Collect") || CanClick(ChestReveal.TapToContinue));
        return this;
    }
}
