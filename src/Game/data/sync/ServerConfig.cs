namespace Vexmoor.Game;

/// <summary>Owns the live player record, and keeps it in step with its file and with the game's server.</summary>
public sealed partial class ServerConfig : KeptSingleton<ServerConfig>
{
    public const string UserIdKey = "user_unique_id";

    /// <summary>The setting that is 1 from a reply without a record until a reply with one.</summary>
    public const string IsDataAvailable = "IsDataNeedToBeUpload";

    /// <summary>The live record. A login may replace it whole, so keep no reference to it or its members.</summary>
    public server_data server_updated_data { get; set; } = new();

    /// <summary>A record has been applied since the start scene last opened. Nothing is saved before that.</summary>
    public bool IsGameLoaded { get; set; }

    /// <summary>The areas loaded since the start scene last opened, in the order they came.</summary>
    public List<Area> _areaScriptable { get; } = [];

    public List<Package> _areabundles { get; } = [];

    /// <summary>The current area's background, which the table stands on.</summary>
    public Picture? current_area_background { get; set; }

    /// <summary>A progress-bar event has won points that the main screen has yet to show.</summary>
    public bool EventDataCollect { get; set; }

    /// <summary>Whether the last area that the player has reached is fully decorated.</summary>
    public bool CheckIsLevelCompleted() => server_updated_data.area.area_progress_data is [.., { IsFullyDecorated: true }];

    public void AddLoadedArea(Area area)
    {
        _areaScriptable.Add(area);
        if (area.bundle is { } package) _areabundles.Add(package);
    }

    protected override void OnCreate() => Prefs.SetFlag(Playerprefs.StarCollected, false);

    protected override void OnEnable() => Listen(SceneLoader.Loaded, OnSceneLoaded);

    private void OnSceneLoaded(string scene)
    {
        if (scene != GameScenes.Start) return;

        AbandonLogin();
        _areaScriptable.Clear();
        _areabundles.Clear();
        current_area_background = null;
        IsGameLoaded = false;
        IsGameInBackground = false;
        Prefs.SetFlag(Playerprefs.EventUpdateEnable, false);
    }
}
