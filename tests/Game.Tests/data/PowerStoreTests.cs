/*
 * Exercises Vexmoor_PowerData, which keeps the counts of powers and the timed grants that make
 * them free. A test prepares a save with a count or a grant, moves the clock by sleeping or
 * restarting, and then asks the store, the record or both. Where the store is asked after a
 * restart, WaitForRecord comes first, so that the answer rests on the loaded record.
 */
namespace Vexmoor.Game.Tests;

public sealed class PowerStoreTests
{
    /// <summary>
    /// In seconds, the unit in which grants are given.
    /// </summary>
    private const int Hour = 3600;

    private static Vexmoor_PowerData Store => Vexmoor_PowerData.Instance;

    [Fact]
    public void A_new_player_starts_with_what_the_defaults_say()
    {
        using var game = new TestGame();
        // The counts all differ, so two powers swapped in the mapping would be noticed; the three
        // powers without a key here start at 0.
        game.ReplaceContent("defaults/constant_data.json", """
            { "plus_5_booster_count": 1, "aim_length_booster_count": 2, "one_ball_remove_power_count": 3,
              "shuffle_power_count": 4, "lightning_strike_count": 5, "undo_power_counts": 6, "initial_coins": 70 }
            """);

        Assert.Equal((1, 70, 0, 5), (game.Level, game.Coins, game.Stars, game.Lives));
        Assert.Equal([1, 2, 3, 4, 5, 6, 0, 0, 0], game.Record.constant_data.total_powers.Select(entry => entry.power_count));
    }

    [Fact]
    public void Restarting_the_clocks_gives_a_running_grant_its_whole_length_again()
    {
        // The grant has one minute left of its hour. Restarting its clock makes that 60 minutes
        // again, so after 59 away it still runs; without the restart it would have ended long
        // before.
        using var game = TestGame.AtLevel(12).WithGrant(Powers.Lives, Hour, secondsAgo: Hour - 60).WaitForRecord();

        Store.SetBoosterData();
        game.Restart(away: TimeSpan.FromMinutes(59));
        game.WaitForRecord();

        Assert.True(Store.IsLivesUnlimited());
    }

    [Fact]
    public void A_second_grant_extends_the_first_and_both_outlast_a_restart()
    {
        using var game = TestGame.AtLevel(12).WaitForRecord();
        Store.AddUnlimitedPowers(Powers.MoveBooster, Hour);
        game.Sleep(TimeSpan.FromMinutes(10));
        Store.AddUnlimitedPowers(Powers.MoveBooster, Hour / 2);

        // 60 minutes less the 10 used, plus 30, make 80, and 79 away leave the one minute expected
        // below.
        game.Restart(away: TimeSpan.FromMinutes(79));
        game.WaitForRecord();
        Assert.Equal((true, "00:01:00"), (Store.IsUnlimited(Powers.MoveBooster), Store.IsTimeText(Powers.MoveBooster)));

        game.Sleep(TimeSpan.FromMinutes(1));
        Assert.False(Store.IsUnlimited(Powers.MoveBooster));
        // Expiry has to clear the record too, both the flag and the seconds, so that nothing of
        // the old grant is left for a later one to add to.
        Assert.True(game.Record.constant_data.Find(Powers.MoveBooster) is { power_unlimited: false, power_total_secounds: 0 });
    }

    [Fact]
    public void A_grant_that_ran_out_while_away_does_not_swallow_the_next()
    {
        // This grant ended four hours ago. If the new 60 seconds were added to that old end, they
        // would be over before they began.
        using var game = TestGame.AtLevel(12).WithGrant(Powers.Lives, Hour, secondsAgo: 5 * Hour).WaitForRecord();
        Assert.False(Store.IsLivesUnlimited());

        Store.AddUnlimitedPowers(Powers.Lives, 60);

        Assert.Equal("00:01:00", Store.IsLivesUnlimitedTime());
    }

    /// <summary>
    /// The sleep is slightly longer than a second, yet the text may drop by one second only: 248
    /// gives 247, or 04 : 07. DoubleReward uses the form with days, which is why 51 hours read 2D
    /// 3H, while Undo keeps plain hours.
    /// </summary>
    [Theory]
    [InlineData(Powers.Undo, 30 * Hour, "29:59:59")]
    [InlineData(Vexmoor_PowerData.DoubleReward, 51 * Hour + 1, "2D 3H")]
    [InlineData(Vexmoor_PowerData.DoubleReward, 248, "04 : 07")]
    public void The_remaining_time_counts_down(Powers power, int seconds, string aSecondLater)
    {
        using var game = TestGame.AtLevel(12).WaitForRecord();

        Store.AddUnlimitedPowers(power, seconds);
        game.Sleep(TimeSpan.FromSeconds(1.1));

        Assert.Equal(aSecondLater, Store.IsTimeText(power));
    }

    [Theory]
    [InlineData(Powers.StickBooster, 0)]
    [InlineData(Powers.AtB, 60)]
    public void A_grant_of_no_time_or_of_nothing_timed_changes_nothing(Powers power, int seconds)
    {
        using var game = TestGame.AtLevel(12);
        // Comparing the whole record as text catches a change in any member that is written, not
        // just in the power that was named.
        var before = RecordJson.Write(game.Record);

        Store.AddUnlimitedPowers(power, seconds);

        Assert.Equal(before, RecordJson.Write(game.Record));
        // A real grant of StickBooster also selects the booster, so a refused one must leave that
        // preference unset.
        Assert.False(Store.IsUnlimited(power) || Prefs.IsSet("SticksBoosterIsSelected"));
    }

    [Fact]
    public void A_booster_is_spent_only_when_it_is_chosen_and_not_free()
    {
        using var game = TestGame.AtLevel(12).WithPower(Powers.StickBooster, 3).WaitForRecord();
        // Nothing has been selected yet, so this call takes nothing; the one during the grant
        // takes nothing because the booster is free then.
        Store.DeductStickBoosters();

        Store.AddUnlimitedPowers(Powers.StickBooster, 60);
        Store.DeductStickBoosters();
        Assert.Equal(3, game.CountOf(Powers.StickBooster));

        // The grant chose the booster, and the choice outlasts it.
        game.Sleep(TimeSpan.FromSeconds(61));
        Store.DeductStickBoosters();
        Assert.Equal(2, game.CountOf(Powers.StickBooster));
    }
}
