/*
 * Checks the seven-day bonus: when it appears, which day it offers, what it pays, and how adverts
 * revive a streak or double a reward. Tests store a streak as a count and a number of days since
 * the last collection, wait for the popup, press its buttons, and compare the saved
 * LastStreakCount and coins. Expected payments come from the built-in table through CoinsOf.
 * Several tests cut the flow short, by closing an advert or killing the game, to show that a day
 * is neither lost nor paid twice.
 */
namespace Vexmoor.Game.Tests;

public sealed class DailyBonusTests
{
    private const int StartCoins = 1000;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// The built-in table is read afresh on each access. Index 0 is day 1.
    /// </summary>
    private static DailyRewardList[] Table => [.. BuiltInTables.Read<Dailyrewards>("dailyRewardData").reward_list];

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_bonus_greets_the_player_from_level_7(int level, bool isOffered)
    {
        using var game = Game(level).WithNewBonus();

        game.PassArrival();

        Assert.Equal(isOffered ? 1 : 0, game.EventCount("DailyBonus_Collect"));
        Assert.Equal(isOffered ? 1 : 0, game.Record.DailyBonusData.LastStreakCount);
    }

    /// <summary>
    /// The arguments are the stored count, the days since it was collected, and the day on offer. A
    /// count of 7 wraps to day 1. A count of 0 has no streak to lose, so even three days away bring
    /// no revive popup.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(6, 1, 7)]
    [InlineData(7, 1, 1)]
    [InlineData(0, 3, 1)]
    public void Each_day_offers_the_next_and_day_7_leads_back_to_day_1(int count, int daysAgo, int offered)
    {
        using var game = Game().WithBonusStreak(count, daysAgo).WaitForBonus();
        Assert.Equal(offered, game.OfferedBonusDay);
        Assert.False(game.IsShowing("Revive_PopUp"));

        game.CollectBonus();

        Assert.Equal(offered, game.Record.DailyBonusData.LastStreakCount);
        Assert.Equal(StartCoins + CoinsOf(offered), game.Coins);
        Assert.Equal(offered == 7 ? 1 : 0, game.EventCount("DailyBonus_Day7_Collect"));
    }

    [Fact]
    public void It_pays_once_a_day_and_the_next_day_goes_on()
    {
        using var game = Game().WithNewBonus().WaitForBonus();
        game.CollectBonus();
        // After 13 hours it is still the same day and nothing more is paid. One more hour brings
        // day 2, so the rule follows the change of day and not 24 hours elapsed.
        game.Restart(away: TimeSpan.FromHours(13));
        game.PassArrival();
        Assert.Equal((1, StartCoins + CoinsOf(1)), (game.Record.DailyBonusData.LastStreakCount, game.Coins));

        game.Restart(away: TimeSpan.FromHours(1));
        game.WaitForBonus();

        Assert.Equal(2, game.OfferedBonusDay);
    }

    [Fact]
    public void A_collected_day_is_kept_when_the_game_is_killed_at_once()
    {
        using var game = Game().WithNewBonus().WaitForBonus();
        game.Click(DailyBonusPopup.CollectName);
        // Two frames are far too few for the reward to finish on screen, so streak and coins must
        // already be saved when the game is killed.
        game.RunFrames(2);
        game.Kill();
        game.Restart();
        game.PassArrival();

        Assert.Equal((1, StartCoins + CoinsOf(1)), (game.Record.DailyBonusData.LastStreakCount, game.Coins));
    }

    /// <summary>
    /// Watching after three days leads to day 4, while declining leads to day 1. After a full week
    /// both lead to day 1, so the third case watches and still expects 1.
    /// </summary>
    [Theory]
    [InlineData(3, true, 4, 4)]
    [InlineData(3, false, 1, 1)]
    [InlineData(7, true, 1, 1)]
    public void After_a_missed_day_the_advert_keeps_the_streak_and_declining_restarts_it(
        int count, bool watches, int offered, int stored)
    {
        // Two days since the last collection means one day missed, which is what brings up the
        // revive popup.
        using var game = Game().WithBonusStreak(count, daysAgo: 2).WaitForBonus();
        Assert.True(game.IsReviveUp);

        if (watches)
        {
            game.Click(DailyBonusPopup.ReviveName);
            game.WatchAdvert();
        }
        else
        {
            game.Click(DailyBonusPopup.DeclineName);
        }

        game.RunUntil(() => game.CanClick(DailyBonusPopup.CollectName));
        Assert.Equal(offered, game.OfferedBonusDay);
        game.CollectBonus();
        Assert.Equal(stored, game.Record.DailyBonusData.LastStreakCount);
    }

    [Fact]
    public void A_revive_advert_left_early_keeps_the_offer_open()
    {
        using var game = Game().WithBonusStreak(3, daysAgo: 2).WaitForAdverts().WaitForBonus();

        game.Click(DailyBonusPopup.ReviveName);
        // Closing the advert early must give back a working revive button, since the same offer is
        // taken again straight after.
        game.CloseAdvert().RunUntil(() => game.CanClick(DailyBonusPopup.ReviveName));
        game.Click(DailyBonusPopup.ReviveName);
        game.WatchAdvert().RunUntil(() => game.CanClick(DailyBonusPopup.CollectName));

        Assert.Equal(4, game.OfferedBonusDay);
    }

    /// <summary>
    /// The count is that of the day before, so 0 pays day 1 and 4 pays day 5: 250 coins become 500,
    /// and 1800 seconds of lives become 3600.
    /// </summary>
    [Theory]
    [InlineData(0, Powers.Coins, 2 * 250)]
    [InlineData(4, Powers.Lives, 2 * 1800)]
    public void The_advert_doubles_every_reward_of_the_day(int count, Powers power, int amount)
    {
        using var game = Game(coins: 0).WithBonusStreak(count, daysAgo: 1).WaitForAdverts().WaitForBonus();

        game.Click(DailyBonusPopup.DoubleName);
        game.WatchAdvert().RunUntil(() => !game.IsBonusUp && InputController.canInput);

        // Coins are read from the balance, but lives are kept as seconds in the power's own saved
        // entry.
        if (power == Powers.Coins) Assert.Equal(amount, game.Coins);
        else Assert.Equal(amount, game.Record.constant_data.EntryOf(power).power_total_secounds);
        Assert.Equal(1, game.EventCount("DailyBonus_Collect_2x"));
    }

    [Fact]
    public void A_doubling_advert_left_early_gives_the_popup_back_and_pays_once()
    {
        using var game = Game(coins: 0).WithNewBonus().WaitForAdverts().WaitForBonus();

        game.Click(DailyBonusPopup.DoubleName);
        game.CloseAdvert().RunUntil(() => game.CanClick(DailyBonusPopup.CollectName));
        game.CollectBonus();
        // The advert's completion is called by hand after the plain reward was taken. It must add
        // nothing and send no doubling event.
        DailyBonusUI.Instance.On2xRewardVideoComplete();
        game.Run(3);

        Assert.Equal((CoinsOf(1), 0), (game.Coins, game.EventCount("DailyBonus_Collect_2x")));
    }

    [Fact]
    public void Without_an_advert_the_popup_steps_aside_and_comes_back_when_the_panel_closes()
    {
        using var game = Game().WithNewBonus().WithoutRewardedAdverts().WaitForAdverts().WaitForBonus();

        game.Click(DailyBonusPopup.DoubleName);
        // The panel can be on top before it accepts closing, so the click on OK waits for both.
        game.RunUntil(() => game.TopPopup == PopupTags.AdsNotLoaded && StackManager.Instance.CanClose());
        Assert.False(game.IsShowing(PopupTags.DailyBonus));
        game.Click("OK");
        game.RunUntil(() => game.CanClick(DailyBonusPopup.CollectName));

        Assert.Equal(1, game.OfferedBonusDay);
        Assert.Equal(1, game.EventCount("DailyBonus_Collect_2x_NoAds_Available"));
    }

    [Fact]
    public void A_date_that_cannot_be_read_starts_the_cycle_again()
    {
        // The stored date "x" cannot be parsed. The count of 4 is then ignored, so day 1 is
        // offered and not day 5.
        using var game = Game().WithSave(save => (save.DailyBonusData.LastLoginTime, save.DailyBonusData.LastStreakCount) = ("x", 4));

        game.WaitForBonus();
        Assert.Equal(1, game.OfferedBonusDay);
        game.CollectBonus();

        Assert.Equal(1, game.Record.DailyBonusData.LastStreakCount);
    }

    [Fact]
    public void A_gift_box_shows_what_it_holds_until_the_next_click()
    {
        using var game = Game().WithNewBonus().WaitForBonus();

        game.Click("Day 7 gift");
        var shown = game.Shown("Gift tip").Tree().OfType<RewardItem>().Select(item => item.Prize.Power);
        // Both sides are sorted, so the tip must hold the same rewards but may show them in
        // another order.
        Assert.Equal(Table[6].rewards.Select(reward => reward.reward_name).Order(), shown.Order());

        game.Click("Close tip");
        Assert.False(game.IsShowing("Gift tip"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_D_key_checks_the_bonus_only_with_the_debug_keys(bool debugKeys)
    {
        // Level 6 is below the level at which the bonus appears by itself, so a popup here can
        // only come from the key. The launch options must be set before the arrival.
        using var game = Game(level: 6).WithNewBonus();
        game.Launch = new LaunchOptions { DebugKeys = debugKeys };
        game.PassArrival();

        game.PressKey(Key.D);
        game.Run(1);

        Assert.Equal(debugKeys, game.IsBonusUp);
    }

    private static TestGame Game(int level = 8, int coins = StartCoins) => TestGame.AtLevel(level, coins);

    /// <summary>
    /// Takes days counted from 1. A day without coins gives 0, so the sums in the tests still hold.
    /// </summary>
    private static int CoinsOf(int day) =>
        Table[day - 1].rewards.Where(reward => reward.reward_name == Powers.Coins).Sum(reward => reward.reward_amount);
}
