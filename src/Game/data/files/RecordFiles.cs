namespace Vexmoor.Game;

/// <summary>Where the player record is kept: whole in one file, and member by member in small mirror files.</summary>
public static class RecordFiles
{
    private const string Whole = "server_data";
    private const string Constant = "constant_update_data";
    private const string Current = "current_update_data";
    private const string Area = "area_data";
    private const string SessionFolder = "PlayerAnalytics";

    /// <summary>The saved record, or else its previous copy. A file without a record a player could have is set aside.</summary>
    public static server_data? Read() =>
        FileHandler.ReadFromJSON(Whole, Brelko_StaticData.ServerData, json => RecordCheck.Read(json, "The saved record"));

    public static void Save(server_data record) => FileHandler.SaveToJSON(record, Whole, Brelko_StaticData.ServerData);

    public static void Save(constant_updated_data member) =>
        FileHandler.SaveToJSON(member, Constant, Brelko_StaticData.LocalData);

    public static void Save(current_updated_data member) => FileHandler.SaveToJSON(member, Current, Brelko_StaticData.LocalData);

    public static void Save(areas member) => FileHandler.SaveToJSON(member, Area, Brelko_StaticData.LocalData);

    public static void Save(session_data session) =>
        FileHandler.SaveToJSON(session, $"{SessionManager.Instance.Session}_session", SessionFolder);

    /// <summary>Writes a record into the backup folder, as the file would hold it.</summary>
    public static void KeepInBackup(server_data record) => Profile.Data.WriteAside(
        FileHandler.GetPath(Whole, Brelko_StaticData.ServerData), Extends.Encrypt(RecordJson.Write(record)));

    /// <summary>Moves the saved record to the backup folder, which no reset touches.</summary>
    public static void SetAside() => Profile.Data.SetAside(FileHandler.GetPath(Whole, Brelko_StaticData.ServerData));
}
