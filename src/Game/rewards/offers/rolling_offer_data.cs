namespace Vexmoor.Game;

/// <summary>The stored state of the rolling offers.</summary>
public sealed class rolling_offer_data
{
    public bool is_offer_set;
    public bool IsRollingEventCompleted;

    /// <summary>The stamp of the running offer's start.</summary>
    public string RollingEventRemainingTimes = Extends.NoStamp;

    public bool IsRollingEventTutorialComplete;
    public OfferDetails offer_details = new();
    public bool is_offer_displayed_first_time;

    /// <summary>The running offer was cut short, to end when the special offer starts.</summary>
    public bool IsSpecificRollingOfferSet;
}

public sealed class OfferDetails
{
    /// <summary>The running offer's place in the offer list.</summary>
    public int OfferNumber;

    public string OfferEndTime = "";
    public string OfferBundleLink = "";
    public int OfferBundleVersion;
    public int LastSpacificOffer;
}
