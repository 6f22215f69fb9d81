namespace Vexmoor.Game;

/// <summary>Holds the game's tunable tables, and runs the first half of the start-up chain.</summary>
public sealed partial class GameConfig : KeptSingleton<GameConfig>
{
    private TaskData _dynamicDailyTasks = BuiltInTables.Read<TaskData>(nameof(daily_task_data_dynamic));

    public static float AppVersion => Extends.FloatConversion(AppSettings.Current.AppVersion);

    /// <summary>A remote answer may replace any table at any time, so read them afresh.</summary>
    public defaults_data default_data { get; private set; } = BuiltInTables.Document();

    public content_package_data content_package_data { get; } =
        BuiltInTables.Read<content_package_data>(nameof(content_package_data));

    public local_purchase_data purchase_data { get; } = BuiltInTables.Read<local_purchase_data>(nameof(purchase_data));

    /// <summary>The daily tasks from version 1.4 on. They are remote too, but are not saved with the document.</summary>
    public TaskData daily_task_data_dynamic => _dynamicDailyTasks;

    /// <summary>The main screen's check has found a network.</summary>
    public bool is_internet_connection_check { get; set; }

    private static bool IsInternalUser => ServerConfig.Instance.FakeData || !ServerConfig.Instance.LiveServer;

    private constant_data Constants => default_data.constant_data;

    /// <summary>Events carry the server's id of the player, and none until the server has given one.</summary>
    public void SetAnalyticsUserId() => AnalyticsClient.Client.UserId =
        Prefs.HasKey(ServerConfig.UserIdKey) ? Prefs.GetString(ServerConfig.UserIdKey) : null;

    /// <summary>Writes the level groups to the data folder as plain JSON, to paste into the remote configuration.</summary>
    public void EncryptCRC()
    {
        foreach (var (key, group) in LevelGroupKeys.Zip(default_data.firebase_level_data.LevelGroup))
        {
            FileHandler.SaveFile(RecordJson.Write(group), key, key);
        }
    }

    public void TokenOnInit() => AnalyticsClient.Client.EnablePushToken();

    protected override void OnStart()
    {
        SetAnalyticsUserId();
        if (!IsInternalUser) return;

        // Our own play would skew the figures.
        AnalyticsClient.Client.LogEvent("internal_user");
        AnalyticsClient.Client.IsCollectionEnabled = false;
    }
}
