/*
 * Asks for the connection state on each update and compares it with the previous answer, so that
 * only a change from offline to online triggers the upload.
 */
namespace Vexmoor.Game;

/// <summary>Sends the queued level records when the network comes back.</summary>
public sealed class InternetConnectivity : Component
{
    public bool IsInternetNotAvailable { get; private set; }

    public void CheckInternet() => AdsController.Existing?.InitializeAds();

    protected override void OnUpdate()
    {
        var wasOffline = IsInternetNotAvailable;
        IsInternetNotAvailable = !Extends.IsInternetConnection();
        if (wasOffline && !IsInternetNotAvailable) AnalyticsHandle.Existing?.AddLevelData();
    }
}
