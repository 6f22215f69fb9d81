/*
 * Puts a collect button and an advert button side by side and stays hidden until Offer writes the
 * advert button's label for the given prize. Both actions come from the caller, which also has to
 * hide the node again once the player has chosen.
 */
namespace Vexmoor.Game;

/// <summary>The choice between collecting a prize and watching an advert for twice as much.</summary>
public sealed class DoubleChoice : Node
{
    private const float GrowSeconds = 0.3f;

    private readonly Button WatchAdsBtn;

    public DoubleChoice(Action collect, Action watchAdvert) : base(nameof(DoubleChoice))
    {
        WatchAdsBtn = new Button("", ButtonStyle.Main, watchAdvert, Icons.Video).Sized(420, 130).Named("Double").At(215, 0);
        // Offer writes a sprite tag for coins, which needs markup to show as a picture.
        WatchAdsBtn.Label.Markup = true;
        var collectButton = new Button("Collect", ButtonStyle.Blue, collect).Sized(340, 112).At(-235, 0);
        var grow = new Clip("Grow", GrowSeconds)
            .Scale(WatchAdsBtn, (0, 0), (GrowSeconds, 1, Ease.OutBack))
            .Scale(collectButton, (0, 0), (GrowSeconds, 1, Ease.OutBack));

        Active = false;
        AddRange([collectButton, WatchAdsBtn]);
        Add(new Animator(grow) { InRealTime = true });
    }

    public void Offer(Prize prize) => (WatchAdsBtn.Text, Active) = (prize.IsCoins ? "<sprite=0>  x2" : "x2", true);
}
