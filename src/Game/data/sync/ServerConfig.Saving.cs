namespace Vexmoor.Game;

/// <summary>The record's file, and its upload.</summary>
public sealed partial class ServerConfig
{
    private const float UploadTimeout = 6;

    private Request<WebReply>? updaterequest;

    /// <summary>The record as the last upload carried it.</summary>
    private string? _uploadedJson;

    public bool IsDataUpdateProcessing => updaterequest is { IsDone: false };

    /// <summary>Saves the record, and uploads it unless an upload is running. A failed upload waits for the next save.</summary>
    public void UpdateData()
    {
        if (!IsGameLoaded) return;

        SaveLocalData();
        if (IsDataUpdateProcessing || !Extends.IsInternetConnection()) return;

        _uploadedJson = RecordJson.Write(server_updated_data);
        updaterequest = Post(API_SAVE, CreateForm(_uploadedJson), UploadTimeout);
    }

    /// <inheritdoc cref="UpdateData"/>
    public void SaveAndExitData() => UpdateData();

    /// <summary>Saves the record and uploads it now, in place of any upload under way, for a caller that waits on the result.</summary>
    public Request<WebReply> UploadRecord()
    {
        GatherWorkingState();
        SaveLocalData();
        updaterequest?.Abort();
        _uploadedJson = RecordJson.Write(server_updated_data);
        return updaterequest = Post(API_SAVE, CreateForm(_uploadedJson), UploadTimeout);
    }

    /// <inheritdoc cref="UpdateData"/>
    public void CheckConnection() => UpdateData();

    public void SaveLocalData()
    {
        if (IsGameLoaded) RecordFiles.Save(server_updated_data);
    }

    protected override void OnQuit()
    {
        if (!IsGameLoaded) return;

        GatherWorkingState();

        // No later save will catch the server up, and at the next login its copy wins a tie.
        if (RecordJson.Write(server_updated_data) != _uploadedJson) updaterequest?.Abort();
        UpdateData();
    }

    /// <summary>Brings the coin counter and the running grants into the record.</summary>
    private void GatherWorkingState()
    {
        server_updated_data.constant_data.total_coins = Data.TotalCoins();
        Vexmoor_PowerData.Instance.StoreTimeData();
    }
}
