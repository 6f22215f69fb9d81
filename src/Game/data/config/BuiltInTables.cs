/*
 * Reads tables from JSON files whose names come from the members they fill, so coin_store_data is
 * read from defaults/coin_store_data.json. Renaming such a member therefore means renaming its
 * file too. GameConfig starts from Document, then lays stored and remote values over it.
 */
namespace Vexmoor.Game;

/// <summary>The tables that ship with the game, one file each in content/defaults/.</summary>
public static class BuiltInTables
{
    /// <summary>
    /// Makes a new document on each call, which lets ReadDefaults begin every start from the
    /// built-in values instead of those left by the last one.
    /// </summary>
    public static defaults_data Document() => new()
    {
        coin_store_data = Read<coin_store>(nameof(defaults_data.coin_store_data)),
        constant_data = Read<constant_data>(nameof(defaults_data.constant_data)),
        area_data = Read<area_unlocked>(nameof(defaults_data.area_data)),
        progress_bar_data = Read<tasks_collection>(nameof(defaults_data.progress_bar_data)),
        dailyRewardData = Read<Dailyrewards>(nameof(defaults_data.dailyRewardData)),
        spinRewardData = Read<SpinRewardData>(nameof(defaults_data.spinRewardData)),
        rollingOffers = Read<RollingOffers>(nameof(defaults_data.rollingOffers)),
        daily_task_data = Read<TaskData>(nameof(defaults_data.daily_task_data)),
        google_ads = Read<ad_data>(nameof(defaults_data.google_ads)),
        progress_bar_event_data = Read<ProgressBar>(nameof(defaults_data.progress_bar_event_data)),
        user_achievement = Read<UserAchievement>(nameof(defaults_data.user_achievement)),
        sticks_store = Read<SticksStore>(nameof(defaults_data.sticks_store)),
        frames = Read<Frames>(nameof(defaults_data.frames)),
        firebase_level_data = Read<RemoteLevelData>(nameof(defaults_data.firebase_level_data)),
        AdConfigureData = Read<Monetization>(nameof(defaults_data.AdConfigureData)),
        adUnitConfig = Read<AdUnitConfig>(nameof(defaults_data.adUnitConfig)),
    };

    /// <summary>
    /// GameConfig also calls this directly for tables outside the document, such as purchase_data
    /// and daily_task_data_dynamic.
    /// </summary>
    public static T Read<T>(string table) where T : class => RecordJson.Read<T>(Content.ReadText($"defaults/{table}.json"));
}
