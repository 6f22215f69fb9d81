namespace Vexmoor.Game;

/// <summary>Where the player record is kept: whole in one file, and member by member in small mirror files.</summary>
public static class RecordFiles
{
    private const string Whole = "server_data";
    private const string Constant = "constant_update_data";
    private const string Current = "current_update_data";
    private const string Area = "area_data";
    private const string SessionFolder = "PlayerAnalytics";

    public static server_data? Read() => FileHandler.ReadFromJSON<server_data>(Whole, Brelko_StaticData.ServerData);

    public static areas? ReadAreas() => FileHandler.ReadFromJSON<areas>(Area, Brelko_StaticData.LocalData);

    public static void Save(server_data record) => FileHandler.SaveToJSON(record, Whole, Brelko_StaticData.ServerData);

    public static void Save(constant_updated_data member) =>
        FileHandler.SaveToJSON(member, Constant, Brelko_StaticData.LocalData);

    public static void Save(current_updated_data member) => FileHandler.SaveToJSON(member, Current, Brelko_StaticData.LocalData);

    public static void Save(areas member) => FileHandler.SaveToJSON(member, Area, Brelko_StaticData.LocalData);

    public static void Save(session_data session) =>
        FileHandler.SaveToJSON(session, $"{SessionManager.Instance.Session}_session", SessionFolder);

    /// <summary>Moves the saved record to the backup folder, which no reset touches.</summary>
    public static void SetAside() => Profile.Data.SetAside(FileHandler.GetPath(Whole, Brelko_StaticData.ServerData));
}
