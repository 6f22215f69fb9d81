namespace Vexmoor.Game;

public sealed class RollingOffers
{
    /// <summary>In the order of rotation.</summary>
    public List<Offers> offerList = [];

    public int SpecificOfferNumber;

    /// <summary>When the special offer starts, as dd-MM-yyyy HH:mm:ss.</summary>
    public string SpecificOfferStartTime = "";

    public bool IsSpecificOfferOn;
    public bool IsRollingOfferOn;
    public int OfferStartLevel;

    /// <summary>Every offer's prizes may be granted.</summary>
    public static bool IsUsable(RollingOffers table) =>
        table.offerList.TrueForAll(offer => offer is not null && offer.Prizes().All(prize => prize.IsSound));
}

public sealed class Offers
{
    public int OfferNumber;
    public string OfferTitle = "";
    public List<OfferRewards> offerRewards = [];
    public int NumberOfDays;

    /// <summary>The address of the offer's package, which ends in the package's name.</summary>
    public string BundleLink = "";

    public int BundleVersion;
    public string IAPId = "";
    public string OfferPrice = "";
    public int OfferDiscount;

    public IReadOnlyList<Prize> Prizes() =>
        offerRewards.ConvertAll(reward => new Prize(reward.RewardType, reward.RewardAmount, reward.IsInfinite));
}

public sealed class OfferRewards
{
    public Powers RewardType;

    /// <summary>The amount is seconds of unlimited use.</summary>
    public bool IsInfinite;

    public int RewardAmount;
}
