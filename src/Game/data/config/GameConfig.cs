namespace Vexmoor.Game;

/// <summary>Holds the game's tunable tables, and runs the first half of the start-up chain.</summary>
public sealed partial class GameConfig : KeptSingleton<GameConfig>
{
    public defaults_data default_data { get; private set; } = BuiltInTables.Document();

    public content_package_data content_package_data { get; } =
        BuiltInTables.Read<content_package_data>(nameof(content_package_data));

    public local_purchase_data purchase_data { get; } = BuiltInTables.Read<local_purchase_data>(nameof(purchase_data));

    /// <summary>The daily tasks from version 1.4 on. They are remote too, but are not saved with the document.</summary>
    public TaskData daily_task_data_dynamic { get; private set; } = BuiltInTables.Read<TaskData>(nameof(daily_task_data_dynamic));

    /// <summary>The main screen's check has found a network.</summary>
    public bool is_internet_connection_check { get; set; }

    public static float AppVersion => Extends.FloatConversion(AppSettings.Current.AppVersion);
}
