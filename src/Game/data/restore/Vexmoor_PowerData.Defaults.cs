/*
 * Writes the starting state into the live record and then saves it. SetDefaults fills a blank
 * record's position and lives first, then sets each booster's count and stamp, then the coins, and
 * saves only once all of these are in place.
 */
namespace Vexmoor.Game;

public sealed partial class Vexmoor_PowerData
{
    private const int FirstArea = 1;

    /// <summary>Gives the live record what a new player starts with, and saves it.</summary>
    public void SetDefaults()
    {
        var constants = GameConfig.Instance.default_data.constant_data;
        // An empty power list marks a blank record. One with entries keeps its stars, lives and
        // position, but its counts and coins are still overwritten.
        if (Holdings.total_powers.Count == 0) StartAtFirstLevel();

        foreach (var timer in BoosterData)
        {
            var entry = Entry(timer.Boosterid);
            entry.power_count = StartCount(timer.Boosterid, constants);
            entry.power_losttimes = Extends.GetBinaryDate(SteadyClock.Now);
        }

        Data.SetCoins(constants.initial_coins);
        SavePosition();
        SaveHoldings();
        RecordFiles.Save(Data.Record);
    }

    private static void StartAtFirstLevel()
    {
        Data.SetStars(0);
        Holdings.total_lives = new lives_data { total_lives = Brelko_LivesHandler.MAX_LIVES };
        Position.current_level_index = 0;
        Position.current_area_unlocked_index = FirstArea;
        // The session log in the position is left as it was.
        Position.current_progress_bar_data = new current_progress_task();
    }

    private static int StartCount(Powers power, constant_data constants) => power switch
    {
        Powers.StickBooster => constants.plus_5_booster_count,
        Powers.MoveBooster => constants.aim_length_booster_count,
        Powers.Arrow => constants.one_ball_remove_power_count,
        Powers.Shuffle => constants.shuffle_power_count,
        Powers.Lighting => constants.lightning_strike_count,
        Powers.Undo => constants.undo_power_counts,
        _ => 0,
    };
}
