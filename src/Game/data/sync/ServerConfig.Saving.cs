namespace Vexmoor.Game;

/// <summary>The record's file, and its upload.</summary>
public sealed partial class ServerConfig
{
    private const float UploadTimeout = 6;

    /// <summary>How long a start's login waits for an owed upload: a prompt server has taken it by then.</summary>
    private const float OwedUploadLead = 1;

    private Request<WebReply>? updaterequest;

    /// <summary>
    /// Set, to the player's login details, while the record's file holds a save made online that the server has not taken.
    /// A kill or a slow server can cut the last upload off. The next start then sends the file again beside its login, whose
    /// merge keeps the file on a tie of levels, since the server's copy may be older.
    /// </summary>
    public const string RecordUploadOwed = "IsRecordUploadOwed";

    /// <summary>The record as the last upload carried it.</summary>
    private string? _uploadedJson;

    /// <summary>Counts the saves made online, so that an upload knows whether the file has moved on since it began.</summary>
    private int _onlineSaves;

    public bool IsDataUpdateProcessing => updaterequest is { IsDone: false };

    /// <summary>Saves the record, and uploads it unless an upload is running. A failed upload waits for the next save.</summary>
    public void UpdateData()
    {
        if (!IsGameLoaded) return;

        SaveLocalData();
        if (IsDataUpdateProcessing || !Extends.IsInternetConnection()) return;

        StartUpload();
    }

    /// <inheritdoc cref="UpdateData"/>
    public void SaveAndExitData() => UpdateData();

    /// <summary>Saves the record and uploads it now, in place of any upload under way, for a caller that waits on the result.</summary>
    public Request<WebReply> UploadRecord()
    {
        GatherWorkingState();
        SaveLocalData();
        updaterequest?.Abort();
        return StartUpload();
    }

    /// <inheritdoc cref="UpdateData"/>
    public void CheckConnection() => UpdateData();

    public void SaveLocalData()
    {
        if (!IsGameLoaded) return;

        RecordFiles.Save(server_updated_data);
        if (!Extends.IsInternetConnection()) return;

        _onlineSaves++;
        Prefs.SetString(RecordUploadOwed, LoginDetails);
    }

    private Request<WebReply> StartUpload() => StartUpload(RecordJson.Write(server_updated_data));

    /// <summary>The mark is cleared by the reply of the last upload, when no save online has come after it.</summary>
    private Request<WebReply> StartUpload(string recordJson)
    {
        _uploadedJson = recordJson;
        var (request, savesSoFar) = (Post(API_SAVE, CreateForm(recordJson), UploadTimeout), _onlineSaves);
        request.Then(done =>
        {
            if (done.Result is not { } reply) return;

            LogData.Log("Response success :- " + reply.Text);
            if (IsTaken(reply) && done == updaterequest && savesSoFar == _onlineSaves) Prefs.Delete(RecordUploadOwed);
        });
        return updaterequest = request;
    }

    /// <summary>
    /// Before a start's login: the upload that the last start owed the server, of the file as it stands. None when nothing is
    /// owed, or an upload is under way.
    /// </summary>
    private Request<WebReply>? SendOwedUpload()
    {
        if (IsGameLoaded || !IsUploadOwed || IsDataUpdateProcessing || RecordFiles.Read() is not { } saved) return null;

        return StartUpload(RecordJson.Write(saved));
    }

    private static bool IsTaken(WebReply reply) => OtpReply.Read(reply) != OtpVerdict.Refused;

    private bool IsUploadOwed => Prefs.HasKey(RecordUploadOwed) && Prefs.GetString(RecordUploadOwed) == LoginDetails;

    protected override void OnQuit()
    {
        if (!IsGameLoaded) return;

        GatherWorkingState();

        // The upload under way may carry everything already: a save now would only keep its reply from clearing the mark.
        if (IsDataUpdateProcessing && RecordJson.Write(server_updated_data) == _uploadedJson) return;

        // No later save will catch the server up.
        updaterequest?.Abort();
        UpdateData();
    }

    /// <summary>Brings the coin counter and the running grants into the record.</summary>
    private void GatherWorkingState()
    {
        server_updated_data.constant_data.total_coins = Data.TotalCoins();
        Vexmoor_PowerData.Instance.StoreTimeData();
    }
}
