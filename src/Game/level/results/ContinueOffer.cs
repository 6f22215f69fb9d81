/*
 * Lays out the offer once, with its two buttons calling the actions passed in, and leaves payment
 * to them. The heading and the price start empty, so Show must fill them before each offer is
 * seen.
 */
namespace Vexmoor.Game;

/// <summary>More shots, for coins or for an advert.</summary>
public sealed class ContinueOffer : Column
{
    private const float Width = 540;

    private readonly Label _heading = new("", TextStyle.Heading);
    private readonly Button _buy;

    public ContinueOffer(Action buy, Action watchAdvert) : base(Space.Medium)
    {
        _buy = new Button("", ButtonStyle.Main, buy).Sized(Width, 132).Named("Continue");
        // Lets the sprite tag in the price text appear as a picture.
        _buy.Label.Markup = true;
        AdvertButton = new Button("+1 shot free", ButtonStyle.Blue, watchAdvert, Icons.Video).Named("Free shot");

        var amount = new Label($"+{Brelko_UIHandler.ShotsForCoins}", TextStyle.Banner.OfSize(96));
        var picture = new Vignette(Icons.Cues, side: 180) { amount.At(112, -44) };
        Add(picture);
        Add(new Column(Space.Tiny)
        {
            _heading,
            new Label($"Take {Brelko_UIHandler.ShotsForCoins} more shots and finish the table.", TextStyle.Note.OfSize(30)),
        });
        Add(_buy);
        Add(AdvertButton);

        // Ends at the scale it began with, so the loop has no jump.
        var beckon = new Clip("Beckon", 1.6f).Scale(amount, (0, 1), (0.8f, 1.12f), (1.6f, 1)).Looped();
        Add(new Animator(beckon) { InRealTime = true });
    }

    public Button AdvertButton { get; }

    public void Show(int price, int ballsLeft)
    {
        _buy.Text = $"Continue <sprite index=0> {price}";
        // Three balls give "Only 3 balls to go!", while four or more, or none, give "Out of
        // shots!".
        _heading.Text = ballsLeft switch
        {
            1 => "Just one ball to go!",
            2 or 3 => $"Only {ballsLeft} balls to go!",
            _ => "Out of shots!",
        };
    }
}
