namespace Vexmoor.Harness;

public sealed partial class TestGame
{
    /// <summary>The first level at which the shipped offers run.</summary>
    public const int LevelWithOffers = 10;

    /// <summary>Lets the offer in force show itself as it would to a player who had never seen one.</summary>
    public TestGame WithOfferUnseen() => WithSave(save => save.rolling_offer_data.is_offer_displayed_first_time = false);

    /// <summary>Starts the running offer that long ago.</summary>
    public TestGame WithOfferStarted(int offerNumber, TimeSpan ago) => WithSave(save =>
    {
        var offers = save.rolling_offer_data;
        (offers.is_offer_set, offers.IsRollingEventCompleted) = (true, false);
        offers.RollingEventRemainingTimes = StampAgo(ago.TotalSeconds);
        offers.offer_details.OfferNumber = offerNumber;
    });

    /// <summary>Waits for the offer's button, and opens its popup by it.</summary>
    public TestGame OpenOffer()
    {
        EnterMainScreen().PassArrival();
        RunUntil(() => Home.Sides.Offer.Active);
        Click("Offer");
        return WaitUntilOpen(PopupTags.RollingOffers);
    }

    [SkipsLessons]
    private static void SkipFirstOffer(server_data save) => save.rolling_offer_data.is_offer_displayed_first_time = true;
}
