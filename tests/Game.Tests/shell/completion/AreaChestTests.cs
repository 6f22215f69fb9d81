/*
 * Follows the chest that a finished area or an event gives, from its opening to the counters. The
 * tests take Holdings before the chest, let it pay, and compare the result with Plus, which adds
 * the expected prizes to the earlier counts. Both arrays are indexed by the value of Powers, with
 * the coins at the end, so they can be compared whole. The closing test shuts the game at many
 * moments to prove that the chest pays exactly once.
 */
namespace Vexmoor.Game.Tests;

public sealed class AreaChestTests
{
    /// <summary>
    /// An entry's position must equal its power's value, because Plus matches prizes by index; this
    /// holds while the values below Coins run from zero without a gap.
    /// </summary>
    private static readonly Powers[] Counted = [.. Enum.GetValues<Powers>().Where(power => power < Powers.Coins)];

    /// <summary>From the purchase of the last prop to the next area, in seconds.</summary>
    public static TheoryData<double> Moments => [.. Enumerable.Range(0, 24).Select(step => step * 1.4)];

    [Fact]
    public void The_first_areas_chest_pays_its_row_and_leads_to_the_second_area()
    {
        using var game = TestGame.BeforeLastProp(area: 1).PassArrival();
        var before = Holdings(game);

        game.BuyLastProp().DoubleClick(ChestReveal.TapToOpen);
        game.RunUntil(() => game.CanClick(ChestReveal.TapToContinue));
        Assert.All(RowOf(1), prize => Assert.Equal(prize, Assert.IsType<RewardItem>(game.Shown($"{prize.Power}")).Prize));
        // The prizes are on show but not yet counted; the counts change after the tap to continue.
        Assert.Equal(before, Holdings(game));

        game.DoubleClick(ChestReveal.TapToContinue);
        game.RunUntil(() => game.IsShowing("Area Complete!"));
        game.ClickWhenReady("Continue");
        game.RunUntil(() => game.TopPopup == PopupTags.Task);

        Assert.Equal(Plus(before, RowOf(1)), Holdings(game));
        // Plus leaves out prizes that last for a time, so the unlimited lives need a check of
        // their own.
        Assert.True(Vexmoor_PowerData.Instance.IsLivesUnlimited());
        Assert.Equal(2, AreaManager.Instance.current_unlocked_area?.areaID);
    }

    [Fact]
    public void A_chests_life_lands_on_the_lives_counter_and_only_the_others_burst_the_level_button()
    {
        using var game = TestGame.BeforeLastProp(area: 1).PassArrival();
        game.BuyLastProp().DoubleClick(ChestReveal.TapToOpen);
        game.RunUntil(() => game.CanClick(ChestReveal.TapToContinue));
        // The life is held before it flies off, because it is destroyed on landing and could not
        // be found by name afterwards.
        var (life, burst) = (game.Shown($"{Powers.Lives}"), game.Home.Bottom.Level.Burst);

        game.DoubleClick(ChestReveal.TapToContinue);
        game.RunUntil(() => life.IsDestroyed);

        Assert.Equal(0, Vector2.Distance(life.WorldPosition, game.Home.Top.Lives.WorldPosition), 0.01);
        // The life lands without setting off the burst, which then has to start within half a
        // second for the other prizes.
        Assert.False(burst.IsPlaying);
        game.RunUntil(() => burst.IsPlaying, timeout: 0.5);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void Closing_the_window_at_any_moment_pays_exactly_once(double seconds)
    {
        using var game = TestGame.BeforeLastProp(area: 1).PassArrival();
        var before = Holdings(game);
        game.OpenTasks().Click("DoIt");
        // Counted from the click that buys the prop; the moments run from 0 to 23 × 1.4 = 32.2
        // seconds.
        var closingTime = Time.RealNow + seconds;

        new Wayfinder(game).GoOnUntil(() => Time.RealNow >= closingTime);
        // The last entry is the coins, so a higher count means that the chest had paid by the
        // first area's row before the game closed.
        var wasPaid = game.Coins > before[^1];
        // The second start must find nothing left to pay.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();

            // A start moves on to the next area first, and pays by that area's row.
            Assert.Equal(Holdings(game.PassArrival()), Plus(before, RowOf(wasPaid ? 1 : 2)));
            Assert.Equal(2, AreaManager.CurrentAreaIndex);
        }
    }

    [Fact]
    public void The_last_areas_chest_ends_with_the_notice_of_more_to_come()
    {
        // CountAreas runs and disposes a game of its own before this one is built.
        using var game = TestGame.BeforeLastProp(CountAreas()).PassArrival();
        var before = Holdings(game);

        game.BuyLastProp();
        new Wayfinder(game).GoOnUntil(() => game.TopPopup == PopupTags.MoreLevels);

        Assert.Equal(Plus(before, RowOf(2)), Holdings(game));
        game.WaitForPopup().PressBack();
        game.StartLevel();
    }

    [Theory]
    [InlineData(Powers.Coins)]
    [InlineData(Powers.Shuffle)]
    public void An_events_chest_empties_itself_and_pays_once(Powers power)
    {
        using var game = TestGame.AtLevel(12).PassArrival();
        var before = Holdings(game);
        var step = new ProgressBarSubEvents
        {
            Rewards = [new() { RewardCode = power, RewardsAmounts = 50 }, new() { RewardCode = Powers.Undo, RewardsAmounts = 2 }],
        };
        // Marks the reward as owed; the routine has to clear this once it has paid.
        game.Record.ProgressBarEvent.IsProgressBarRewardNeedToCollect = true;

        var chest = game.Home.StartRoutine(game.Home.OnCollectTreasureBoxRewards(step));
        // Nothing is clicked here, so the chest has to open and finish by itself.
        game.RunUntil(() => !chest.IsRunning);

        Assert.Equal(Plus(before, [new Prize(power, 50), new Prize(Powers.Undo, 2)]), Holdings(game));
        Assert.False(game.Record.ProgressBarEvent.IsProgressBarRewardNeedToCollect);
    }

    private static int CountAreas()
    {
        using var game = new TestGame().WaitForRecord();
        return GameConfig.Instance.content_package_data.bundle_area_data.Count;
    }

    private static IReadOnlyList<Prize> RowOf(int area) => StrelvoRewardHandlers.Instance.area_data.RewardsOf(area);

    /// <summary>The counts by <see cref="Powers"/> value, which ends with the coins.</summary>
    private static int[] Holdings(TestGame game) => [.. Counted.Select(game.CountOf), game.Coins];

    /// <summary>
    /// Adds to each count the amounts of the prizes whose power equals its index, so two prizes of
    /// one power are summed. A prize of 50 coins raises the last entry by 50.
    /// </summary>
    private static int[] Plus(int[] holdings, IReadOnlyList<Prize> prizes) =>
    [
        .. holdings.Select((count, power) =>
            count + prizes.Where(prize => (int)prize.Power == power && !prize.IsTimeBased).Sum(prize => prize.Amount)),
    ];
}
