namespace Vexmoor.Game;

/// <summary>Which rolling offer is in force, when it ends, and which follows it.</summary>
public static class RollingData
{
    private const int LastOfferIndex = 2;
    private const int SecondsPerDay = 86400;

    private static RollingOffers Table => GameConfig.Instance.default_data.rollingOffers;

    private static rolling_offer_data State => Data.Record.rolling_offer_data;

    private static OfferDetails Details => State.offer_details;

    /// <summary>Offers are on, and the player has come far enough for them.</summary>
    public static bool IsSwitchedOn =>
        Table is { IsRollingOfferOn: true, offerList.Count: > 0 } && Data.CurrentLevelIndex() >= Table.OfferStartLevel;

    public static int CurrentRollingEvents() => Math.Clamp(Details.OfferNumber, 0, LastOfferIndex);

    public static Offers RollingEventOffers(int index) => Table.offerList.ElementAtOrDefault(index) ?? Table.offerList[0];

    public static Offers OfferInForce() => RollingEventOffers(CurrentRollingEvents());

    /// <summary>Asks for the package of the offer in force, once the player has come far enough and offers are on.</summary>
    public static void RollingEventDownloadOnStart()
    {
        if (!IsSwitchedOn) return;

        IsSpecificRollingEventsFound();
        RollingOfferEventHandle.Existing?.IsDownloaded = false;
        ContentPackages.Instance.DownloadRollingEventData();
    }

    public static void CheckRollingEventBundleVersion()
    {
        var offer = OfferInForce();
        if (Details.OfferBundleVersion < offer.BundleVersion) Packages.ClearCachedVersions(offer.BundleLink.Split('/')[^1]);
    }

    /// <summary>Starts the clock of the offer whose package has just loaded, unless one is already running.</summary>
    public static void StartOfferIfNoneRuns()
    {
        if (State.is_offer_set) return;

        (State.is_offer_set, State.IsRollingEventCompleted) = (true, false);

        // A start that is already stored was moved to meet a special offer, and must stand.
        if (State.RollingEventRemainingTimes == Extends.NoStamp) State.RollingEventRemainingTimes = Stamp(SteadyClock.Now);
    }

    /// <summary>How long the offer in force lasts. A table that gives it no days lets it run for one.</summary>
    public static TimeSpan TotalTime() => TimeSpan.FromSeconds((long)Math.Max(1, OfferInForce().NumberOfDays) * SecondsPerDay);

    /// <summary>How long the running offer has run, in whole seconds. An unreadable start counts as now.</summary>
    public static TimeSpan Elapsed()
    {
        if (State.RollingEventRemainingTimes == Extends.NoStamp) State.RollingEventRemainingTimes = Stamp(SteadyClock.Now);

        var now = SteadyClock.Now;
        var start = Data.ReadTimestamp(State.RollingEventRemainingTimes, now);
        return TimeSpan.FromSeconds(Math.Floor((now - start).TotalSeconds));
    }

    /// <summary>Ends the offer in force, chooses the next and asks for its package.</summary>
    public static void IsRollingEventsCompleted()
    {
        State.IsRollingEventCompleted = true;

        if (IsSpecificRollingEventsFound())
        {
            State.IsSpecificRollingOfferSet = false;
            Details.OfferNumber = Table.SpecificOfferNumber;
            Details.LastSpacificOffer = CurrentRollingEvents();
        }
        else if (CurrentRollingEvents() + 1 < Table.offerList.Count)
        {
            Details.OfferNumber += 1;
        }
        else
        {
            Details.OfferNumber = 0;
        }

        RollingEventOnReset();
        RollingEventDownloadOnStart();
    }

    /// <summary>Whether the special offer is to follow the running one. It may shorten the running one to meet it.</summary>
    /// <remarks>The note that the running offer was shortened is kept until the special offer is chosen.</remarks>
    public static bool IsSpecificRollingEventsFound()
    {
        if (!Table.IsSpecificOfferOn || Details.LastSpacificOffer == Table.SpecificOfferNumber)
        {
            LogData.Log("No special offer is due.");
            return false;
        }

        if (Table.SpecificOfferNumber == CurrentRollingEvents())
        {
            LogData.Log("The special offer is the one in force.");
            Details.LastSpacificOffer = CurrentRollingEvents();
            return false;
        }

        if (State.IsSpecificRollingOfferSet)
        {
            LogData.Log("The special offer follows the shortened one.");
            return true;
        }

        var specialStart = Extends.GetDateTime(Table.SpecificOfferStartTime);
        if (specialStart <= SteadyClock.Now)
        {
            LogData.Log("The special offer's start has passed.");
            return false;
        }

        if (State is { is_offer_set: true, IsRollingEventCompleted: true })
        {
            LogData.Log("The special offer follows the one that ended.");
            return true;
        }

        LogData.Log("The running offer is shortened to meet the special offer.");
        State.IsSpecificRollingOfferSet = true;
        RollingEventTimeSync(specialStart);
        return false;
    }

    /// <summary>Moves the running offer's start so that it ends as the special offer starts.</summary>
    private static void RollingEventTimeSync(DateTime specialStart)
    {
        var remaining = TotalTime() - Elapsed();
        var untilSpecial = specialStart - SteadyClock.Now;
        var start = Data.ReadTimestamp(State.RollingEventRemainingTimes, SteadyClock.Now);
        State.RollingEventRemainingTimes = Stamp(start - (remaining - untilSpecial));
    }

    private static void RollingEventOnReset()
    {
        State.RollingEventRemainingTimes = Extends.NoStamp;
        (Details.OfferBundleVersion, Details.OfferBundleLink, State.is_offer_set) = (0, "", false);
        RollingOfferController.Existing?.RemoveOffer();
    }

    private static string Stamp(DateTime time) => Extends.GetBinaryDate(time);
}
