/*
 * Runs a fetch and a watchdog side by side, started by Init when there is a network; without one,
 * Init goes straight to SendData. A successful fetch disarms the watchdog, stores the values and
 * hands over to the login. If the watchdog fires first, it hands over itself, and a late answer is
 * still stored but does not hand over again.
 */
namespace Vexmoor.Game;

/// <summary>The short wait for the remote values, which ends in one hand-over to the login whether or not they came.</summary>
public sealed partial class GameConfig
{
    private const string topic = "TestTopic";
    private const float LongestWaitMilliseconds = 3000;

    /// <summary>The watchdog is armed.</summary>
    private bool RemoteCount;

    /// <summary>
    /// Milliseconds since the watchdog was armed. With frames of 16 ms it fires on the 188th, at
    /// 3008.
    /// </summary>
    private float RemoteFetchTime;

    /// <summary>The watchdog has fired, so the chain has gone on without the remote values.</summary>
    private bool RemoteFetchTimeOut;

    protected override void OnUpdate()
    {
        if (!RemoteCount) return;

        RemoteFetchTime += Time.Delta * 1000;
        if (RemoteFetchTime <= LongestWaitMilliseconds) return;

        RemoteCount = false;
        RemoteFetchTimeOut = true;
        if (!ServerConfig.Instance.IsGameLoaded) HandOverToLogin();
    }

    private static void HandOverToLogin()
    {
        if (Prefs.GetInt(ServerConfig.IsDataAvailable) != 0) ServerConfig.Instance.SendData();
        else ServerConfig.Instance.RequestData();
    }

    /// <summary>
    /// Needed at each start: a RemoteFetchTimeOut left true would keep SetData from handing over,
    /// and an old routine could still deliver its answer.
    /// </summary>
    private void ForgetEarlierFetch()
    {
        StopRoutines();
        RemoteCount = false;
        RemoteFetchTime = 0;
        RemoteFetchTimeOut = false;
    }

    private void Init()
    {
        VexmoorLoadingHandle.Instance.Exception_handle(false);
        if (!Extends.IsInternetConnection())
        {
            GameAnalyticsConfig.Existing?.InvokeEvents("On_Init_Connection_Not_Available");
            ServerConfig.Instance.SendData();
            return;
        }

        RemoteCount = true;
        StartRoutine(InitializeRemote());
        InitPush();
    }

    private IEnumerable<Wait> InitializeRemote()
    {
        var client = RemoteConfig.Client;
        // The defaults are the texts of the current document, so ReadDefaults has to run before
        // Init.
        client.SetDefaults(RemoteKeys().ToDictionary(key => key.Name, key => key.CurrentText()));
        var fetch = client.Fetch(AppSettings.Current.RemoteConfigUrl);
        yield return fetch.Finished;

        FetchComplete(fetch);
    }

    private void FetchComplete(Request fetch)
    {
        if (fetch.Error is { } error)
        {
            LogData.Log("Fetch faulted. " + error);
            // The watchdog stays armed here, and it is what carries the chain on after a failed
            // fetch.
            return;
        }

        LogData.Log("Fetch completed successfully!");
        RemoteConfig.Client.Activate();
        // Disarmed before SetData hands over, or the watchdog could do so a second time.
        RemoteCount = false;
        SetData();
    }

    private void SetData()
    {
        foreach (var key in RemoteKeys()) key.TakeRemoteValue();
        ShareAreaRewards();
        // Comes after the keys are taken, so that initial_coins is the remote value; once the game
        // is loaded, the player's balance is left alone.
        if (!ServerConfig.Instance.IsGameLoaded) Prefs.SetInt(Brelko_StaticData.TotalCoins, Constants.initial_coins);

        SaveDocument();
        if (!RemoteFetchTimeOut) HandOverToLogin();
    }

    private void InitPush()
    {
        TokenOnInit();
        AnalyticsClient.Client.SubscribeToTopic(topic);
        AnalyticsClient.Client.RequestNotificationPermission();
    }
}
