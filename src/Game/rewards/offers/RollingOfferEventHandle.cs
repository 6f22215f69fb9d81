namespace Vexmoor.Game;

/// <summary>Holds the running offer's package and counts its time down, on every screen.</summary>
public sealed class RollingOfferEventHandle : KeptSingleton<RollingOfferEventHandle>
{
    /// <summary>The time left of the running offer, raised on every tick of the clock.</summary>
    public static readonly GameEvent<string> OnRollingEventsTimeUpdate = new();

    /// <summary>The running offer's package is loaded, and the offer may be shown.</summary>
    public bool IsDownloaded { get; set; }

    public Picture? RollingEventIcon { get; private set; }

    public Picture? RollingEventPopup { get; private set; }

    public string TotalRemainingTimes { get; private set; } = "";

    /// <summary>How many whole spans of the offer have passed: 0 while it runs.</summary>
    public int EventInterval { get; private set; }

    private static rolling_offer_data State => Data.Record.rolling_offer_data;

    public void OnRollingEventDownload((Picture Icon, Picture Popup) templates)
    {
        (RollingEventIcon, RollingEventPopup, IsDownloaded) = (templates.Icon, templates.Popup, true);
        RollingData.StartOfferIfNoneRuns();
        TimeHandle();
        if (IsDownloaded) RollingOfferController.Existing?.CreateRollingEvents();
    }

    protected override void OnEnable()
    {
        Listen(SteadyClock.Tick, TimeHandle);
        Listen(ContentPackages.DownloadComplete, OnRollingEventDownload);
        Listen(ServerConfig.OnRecordReset, ForgetPlayer);
    }

    /// <summary>The loaded offer was the old player's: the new one's is asked for when their start reaches it, if due.</summary>
    private void ForgetPlayer()
    {
        (RollingEventIcon, RollingEventPopup, IsDownloaded) = (null, null, false);
        (TotalRemainingTimes, EventInterval) = ("", 0);
    }

    private void TimeHandle()
    {
        if (!State.is_offer_set || State.IsRollingEventCompleted || !IsDownloaded) return;

        var elapsed = RollingData.Elapsed();
        var total = RollingData.TotalTime();
        EventInterval = (int)Math.Floor(elapsed / total);

        if (EventInterval <= 0)
        {
            TotalRemainingTimes = Extends.GetDaysFormat(total - elapsed);
        }
        else
        {
            EventInterval = 0;
            (RollingEventIcon, RollingEventPopup, IsDownloaded) = (null, null, false);
            RollingData.IsRollingEventsCompleted();
        }

        OnRollingEventsTimeUpdate.Raise(TotalRemainingTimes);
    }
}
