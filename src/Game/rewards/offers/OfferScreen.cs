/*
 * The constructor lays the popup out once, with blank texts and no picture, and Show fills the
 * same nodes for whichever offer it is given. The buy and close actions come from the caller, so
 * the screen holds no rule about offers. The time label is also written by itself, through
 * OfferPopUp.ShowTime, while the rest stays as Show left it.
 */
namespace Vexmoor.Game;

/// <summary>The offer in force: its package's picture under a discount stamp, its items, its time left and its price.</summary>
public sealed class OfferScreen : Popup
{
    public const string BuyName = "Buy offer";

    private const float Width = 980;
    private static readonly Vector2 ArtSize = new(640, 320);
    private static readonly Picture Stamp = Picture.Load("offers/stamp");

    private readonly Sprite _art = new(null, ArtSize);
    private readonly RewardRow _items = new(side: 112, gap: Space.Medium);

    public OfferScreen(Action buy, Action close)
        : base(PopupTags.RollingOffers, "", Width, ribbon: Palette.Berry, onClose: close)
    {
        Buy = new Button("", ButtonStyle.Main, buy).Named(BuyName).Sized(460, 136);
        // The width limit keeps the text inside the stamp, which is 220 wide.
        Discount = new Label("", TextStyle.Outlined(44, Palette.Berry)) { MaxWidth = 170 }.Named("Offer discount");

        // The stamp's centre falls at (340, 120), from 640 / 2 + 20 and 320 / 2 - 40, so it hangs
        // over the picture's upper right edge.
        Add(new Node
        {
            new Sunburst(760) { Tint = Palette.Gold.WithAlpha(0.45f) },
            new Sprite(Effects.Glow, 620) { Tint = Palette.Gold, Alpha = 0.5f },
            _art,
            new Node { new Sprite(Stamp, 220), Discount }.At(ArtSize.X / 2 + 20, ArtSize.Y / 2 - 40).Turned(12),
            new Sprite(Effects.Sparkle, 56).At(-300, 120),
            new Sprite(Effects.Sparkle, 34).At(-340, -40),
            new Sprite(Effects.Sparkle, 40).At(290, -130),
        }.Sized(Board.InnerWidth, ArtSize.Y));
        Add(new Panel(PanelStyle.Baize, Board.InnerWidth, 210) { _items });
        Add(Time.Named("Offer time"));
        Add(Buy);
    }

    public Button Buy { get; }

    public Label Discount { get; }

    public TimerPill Time { get; } = new(width: 260);

    /// <summary>
    /// A discount of 30 reads "30%" with "Extra" on the line below.
    /// </summary>
    public void Show(Offers offer, Picture? art, string timeLeft)
    {
        (Title.Text, Discount.Text, Buy.Text, Time.Label.Text) = (offer.OfferTitle, $"{offer.OfferDiscount}%\nExtra", offer.OfferPrice, timeLeft);
        _art.Picture = art;
        _items.Show(offer.Prizes());
    }
}
