namespace Vexmoor.Game;

// The queue of finished attempts. Its file is plain text, and follows every change at once.
public sealed partial class AnalyticsHandle
{
    private const string QueueFile = "AnalyticsData";
    private const string QueueFolder = "AnalyticsData";
    private const float UploadTimeout = 6;

    private AnalyticsData.LevelContent Analytics = new();
    private Request<WebReply>? updaterequest;

    public bool isRequestinProgress => updaterequest is not null;

    private static string API => ServerConfig.Instance.AddressOf("/analytics/analyticsData");

    /// <summary>Uploads the queue, oldest first. After a failure the rest waits for the next call.</summary>
    public void AddLevelData()
    {
        if (isRequestinProgress || Analytics.Data is not [var oldest, ..]) return;
        if (!Extends.IsInternetConnection() || !Prefs.HasKey(ServerConfig.UserIdKey)) return;

        var form = new WebForm
        {
            { "gameData", RecordJson.Write(oldest) },
            { "uniqueId", Prefs.GetString(ServerConfig.UserIdKey) },
        };
        updaterequest = ServerConfig.Post(API, form, UploadTimeout);
        updaterequest.Then(OnUploaded);
    }

    /// <summary>For a wipe of the data folder: the old player's attempts must not be sent as the new one's.</summary>
    public void ForgetAttempts()
    {
        (Analytics, levelAnalyticsData, updaterequest) = (new AnalyticsData.LevelContent(), null, null);
        Prefs.Delete(RetryCountKey);
    }

    protected override void OnEnable() => Listen(ServerConfig.OnRecordReset, ForgetAttempts);

    protected override void OnStart()
    {
        Analytics = RecordJson.TryRead<AnalyticsData.LevelContent>(FileHandler.ReadFile(QueueFile, QueueFolder)) ?? Analytics;
        AddLevelData();
    }

    private void Enqueue(AnalyticsData.LevelData attempt)
    {
        Analytics.Data.Add(attempt);
        SaveQueue();
        AddLevelData();
    }

    private void OnUploaded(Request request)
    {
        var isFromBeforeAWipe = request != updaterequest;
        if (isFromBeforeAWipe) return;

        updaterequest = null;
        if (request.Error is not null) return;

        Analytics.Data.RemoveAt(0);
        SaveQueue();
        AddLevelData();
    }

    private void SaveQueue() => FileHandler.SaveFile(RecordJson.Write(Analytics), QueueFile, QueueFolder);
}
