namespace Vexmoor.Game;

/// <summary>The login, which settles whose copy of the record is played on: the server's or the device's.</summary>
public sealed partial class ServerConfig
{
    private const float LoginTimeout = 9;

    private Routine? _login;

    /// <summary>The server had not taken the last save made online when this login left, so its copy may be older.</summary>
    private bool _isUploadOwedAtLogin;

    public bool is_request_under_process => _login?.IsRunning == true;

    /// <summary>This start has already fallen back on the device's record.</summary>
    public bool IsContinueWithLocalData { get; set; }

    /// <summary>Logs in with the record in memory.</summary>
    public void RequestData()
    {
        if (is_request_under_process) return;

        if (Extends.IsInternetConnection()) _login = StartRoutine(LogIn());
        else ContinueWithLocalData();
    }

    /// <summary>Logs in with the saved record.</summary>
    public void SendData()
    {
        if (is_request_under_process) return;

        server_updated_data = RecordFiles.Read() ?? server_updated_data;
        RequestData();
    }

    /// <summary>A reply that is still on its way belongs to the player who has just left.</summary>
    private void AbandonLogin() => _login?.Stop();

    private IEnumerable<Wait> LogIn()
    {
        // A slow server holds the login back for a second at most: while the upload is owed, the merge keeps the file on a tie.
        if (SendOwedUpload() is { } owed)
        {
            var due = Time.RealNow + OwedUploadLead;
            yield return Wait.Until(() => owed.IsDone || Time.RealNow >= due);
        }

        _isUploadOwedAtLogin = IsUploadOwed;

        LogData.Log(API);
        var request = Post(API, CreateForm(RecordJson.Write(server_updated_data)), LoginTimeout);
        yield return request.Finished;

        var body = request.Result;
        GameAnalyticsConfig.Instance.InvokeEvents(body is null ? "On_Init_Download_Failed" : "On_Init_Download_Success");
        if (body is not null && LoginReply.Read(body.Text) is { } reply) ReceiveData(reply);
        else ContinueWithLocalData();
    }

    private void ReceiveData(LoginReply reply)
    {
        Extends.SetGameData();
        if (reply.UniqueId is { } id)
        {
            Prefs.SetString(UserIdKey, id);
            GameConfig.Instance.SetAnalyticsUserId();
        }

        if (reply.Record is { } serverCopy) Merge(serverCopy);
        else StartOverForServer();
    }

    private void Merge(server_data serverCopy)
    {
        var (theirs, ours) = (serverCopy.current_data, server_updated_data.current_data);
        var isLevelAhead = theirs.current_level_index > ours.current_level_index;
        var isLevelTied = theirs.current_level_index == ours.current_level_index;
        var serverWins = isLevelAhead || (isLevelTied && !_isUploadOwedAtLogin);
        var serverIsAhead = isLevelAhead || theirs.current_area_unlocked_index > ours.current_area_unlocked_index;
        var mayRestart = IsGameLoaded && SceneHandler.Exists && !AppSettings.Current.IsDeveloerMode;

        if (serverWins && serverIsAhead && mayRestart)
        {
            RestartWith(serverCopy);
            return;
        }

        if (serverWins)
        {
            TakeServerCopy(serverCopy);

            // The server holds what the file is about to: nothing is owed.
            Prefs.Delete(RecordUploadOwed);
        }

        Prefs.SetFlag(IsDataAvailable, false);
        RecordFiles.Save(server_updated_data);
        ApplyRecord();
    }

    /// <summary>The device's record is kept in the backup folder, unless the server's copy is the same.</summary>
    private void TakeServerCopy(server_data serverCopy)
    {
        if (RecordJson.Write(serverCopy) != RecordJson.Write(server_updated_data)) RecordFiles.KeepInBackup(server_updated_data);
        server_updated_data = serverCopy;
    }

    /// <summary>The screens in use were built for less progress than this record holds.</summary>
    private void RestartWith(server_data serverCopy)
    {
        ResetGame();

        // After the reset, which empties the data folder: the next login may well fail.
        RecordFiles.Save(serverCopy);
    }

    /// <summary>The server does not know this player, so the game starts afresh and offers it that record, once.</summary>
    private void StartOverForServer()
    {
        if (Prefs.GetInt(IsDataAvailable) != 0)
        {
            ContinueWithLocalData();
            return;
        }

        // The reset keeps a copy of the file, which should hold everything played so far.
        SaveLocalData();
        ResetGame();
        Prefs.SetFlag(IsDataAvailable);
    }

    private void ContinueWithLocalData()
    {
        // During play the live record is already applied, and is newer than its file.
        if (IsContinueWithLocalData || IsGameLoaded) return;

        IsContinueWithLocalData = true;
        ApplyRecord();
    }

    private void ApplyRecord()
    {
        Vexmoor_PowerData.Instance.restore_data();
        if (server_updated_data.ProgressBarEvent.EventsRemainingTime == Extends.NoStamp) Data.StartProgressBarEvents();
        Data.ProgressBarEventsOnStart(0);
    }
}
