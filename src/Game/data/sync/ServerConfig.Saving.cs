namespace Vexmoor.Game;

/// <summary>The record's file, and its upload.</summary>
public sealed partial class ServerConfig
{
    private const float UploadTimeout = 6;

    private Request<WebReply>? updaterequest;

    /// <summary>
    /// Set, to the player's login details, while the record's file holds a save made online that the server has not taken.
    /// A quit, a kill or a slow server can cut the last upload off, and at the next login the server's older copy would win
    /// a tie of levels; so that login first sends the file again.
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

    private Request<WebReply> StartUpload()
    {
        _uploadedJson = RecordJson.Write(server_updated_data);
        var (request, savesSoFar) = (Post(API_SAVE, CreateForm(_uploadedJson), UploadTimeout), _onlineSaves);
        request.Then(done =>
        {
            if (done.Result is not { } reply) return;

            LogData.Log("Response success :- " + reply.Text);
            if (IsTaken(reply) && done == updaterequest && savesSoFar == _onlineSaves) Prefs.Delete(RecordUploadOwed);
        });
        return updaterequest = request;
    }

    /// <summary>
    /// Before a start's login: the upload that the last start owed the server, of the file as it stands. While the server has
    /// still not taken it, the login would hand back an older copy, so the start goes on with the file.
    /// </summary>
    private IEnumerable<Wait> SendOwedUpload()
    {
        if (IsGameLoaded || !IsUploadOwed || RecordFiles.Read() is not { } saved) yield break;

        var request = Post(API_SAVE, CreateForm(RecordJson.Write(saved)), UploadTimeout);
        yield return request.Finished;

        if (request.Result is { } reply && IsTaken(reply)) Prefs.Delete(RecordUploadOwed);
    }

    private static bool IsTaken(WebReply reply) => OtpReply.Read(reply) != OtpVerdict.Refused;

    private bool IsUploadOwed => Prefs.HasKey(RecordUploadOwed) && Prefs.GetString(RecordUploadOwed) == LoginDetails;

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
