/*
 * Ties each remote name to the place its value lives, for three uses: InitializeRemote sends the
 * present values as defaults, SetData takes the remote ones, and TakeStored passes a saved
 * document through the same entries. The ref lambdas look up default_data when they run, so they
 * act on whichever document is in place then. DefaultOnly entries instead receive their value
 * while the array is being built. TakeStored therefore swaps the document first and calls
 * RemoteKeys afresh after each swap. The dynamic daily tasks live in a field outside the document,
 * so that swap does not touch them.
 */
namespace Vexmoor.Game;

/// <summary>Which remote key fills what.</summary>
public sealed partial class GameConfig
{
    /// <summary>
    /// The position in this list chooses the level group: "level_6_to_10" is at index 1 and so
    /// fills Group(1). The order must match that of LevelGroup, because EncryptCRC pairs the two by
    /// position as well and names its files after these keys. A new key needs a group to go with
    /// it, and StoredDocument accepts a saved document only when its number of groups equals
    /// RemoteLevelData.GroupCount.
    /// </summary>
    private static readonly IReadOnlyList<string> LevelGroupKeys = ["level_1_to_5", "level_6_to_10", "level_11_to_15"];

    /// <summary>In the order in which a remote answer is read.</summary>
    private RemoteKey[] RemoteKeys() =>
    [
        RemoteKey.Integer("ball_pot_score", () => ref Constants.ball_pot_score, Outside.IsCoins),
        RemoteKey.Integer("undo_power_count", () => ref Constants.undo_power_counts, Outside.IsCount),
        RemoteKey.Integer("lightning_strike_count", () => ref Constants.lightning_strike_count, Outside.IsCount),
        RemoteKey.Integer("shuffle_power_count", () => ref Constants.shuffle_power_count, Outside.IsCount),
        RemoteKey.Integer("one_ball_remove_power_count", () => ref Constants.one_ball_remove_power_count, Outside.IsCount),
        RemoteKey.Integer("aim_length_booster_count", () => ref Constants.aim_length_booster_count, Outside.IsCount),
        RemoteKey.Integer("plus_5_booster_count", () => ref Constants.plus_5_booster_count, Outside.IsCount),
        RemoteKey.Integer("rate_us_popup_index", () => ref Constants.rate_us_popup_index),
        RemoteKey.Switch("is_privacy_policy_enable", () => ref Constants.is_privacy_policy_enable),
        RemoteKey.Switch("table_theme", () => ref Constants.is_new_table_design),
        RemoteKey.Integer("level_data_analytics_min_level", () => ref Constants.level_data_analytics_min_level),
        RemoteKey.Integer("level_data_analytics_max_level", () => ref Constants.level_data_analytics_max_level),
        RemoteKey.Integer("force_update", () => ref Constants.force_update),
        RemoteKey.Table("coin_store", () => ref default_data.coin_store_data, coin_store.Checked),
        RemoteKey.Table("daily_bonus_system", () => ref default_data.dailyRewardData, Dailyrewards.IsUsable),
        RemoteKey.Table("spinwheel_rewards", () => ref default_data.spinRewardData, SpinRewardData.IsUsable),
        RemoteKey.Table("google_ads", () => ref default_data.google_ads),
        RemoteKey.Table("ad_unit_config", () => ref default_data.adUnitConfig),
        RemoteKey.Table("ad_configure_data", () => ref default_data.AdConfigureData),
        RemoteKey.Table("progress_bar_event_data", () => ref default_data.progress_bar_event_data, ProgressBar.IsUsable),
        RemoteKey.Float("normal_update", () => ref Constants.normal_update),
        RemoteKey.Table("rolling_offers", () => ref default_data.rollingOffers, RollingOffers.IsUsable),
        RemoteKey.Table("daily_task_data", () => ref default_data.daily_task_data, TaskData.IsUsable),
        RemoteKey.Table("daily_task_data_dynamic", () => ref _dynamicDailyTasks, TaskData.IsUsable),
        RemoteKey.Table("user_achievement", () => ref default_data.user_achievement),
        RemoteKey.Table("sticks_store", () => ref default_data.sticks_store, SticksStore.Checked),
        RemoteKey.Table("frames", () => ref default_data.frames, Frames.Checked),
        .. LevelGroupKeys.Select((key, index) => RemoteKey.Table(key, () => ref default_data.firebase_level_data.Group(index))),
        RemoteKey.Integer("initial_coins", () => ref Constants.initial_coins, Outside.IsCoins),

        RemoteKey.DefaultOnly("Is_palace_build_tutorial_on", Constants.Is_palace_build_tutorial_on),
        RemoteKey.DefaultOnly("is_compulsory_internet", Constants.is_compulsory_internet),
        RemoteKey.DefaultOnly("progress_bar_rewards", default_data.progress_bar_data),
        RemoteKey.DefaultOnly("area_unlock_rewards", default_data.area_data),
    ];
}
