/*
 * Equips a record with starting coins and power counts taken from the configured constants. Equip
 * changes the record in memory only, so its caller has to save it.
 */
namespace Vexmoor.Game;

internal static class NewPlayer
{
    public const int FirstArea = 1;

    /// <summary>Gives a record the starting coins and powers, and a blank one also its first level and lives.</summary>
    public static void Equip(server_data record, constant_data constants)
    {
        var holdings = record.constant_data;
        // This must precede the loop, since EntryOf adds entries and the list would no longer be
        // empty. A record that already has entries keeps its stars, lives and position.
        if (holdings.total_powers.Count == 0) StartAtFirstLevel(record);

        holdings.total_coins = constants.initial_coins;
        foreach (var power in Vexmoor_PowerData.StoredPowers)
        {
            var entry = holdings.EntryOf(power);
            entry.power_count = StartCount(power, constants);
            entry.power_losttimes = Extends.GetBinaryDate(SteadyClock.Now);
        }
    }

    private static void StartAtFirstLevel(server_data record)
    {
        record.constant_data.total_stars = 0;
        record.constant_data.total_lives = new lives_data { total_lives = Brelko_LivesHandler.MAX_LIVES };
        // A whole new object also blanks the timed task and the session log, and leaves the level
        // index at 0.
        record.current_data = new current_updated_data { current_area_unlocked_index = FirstArea };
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
