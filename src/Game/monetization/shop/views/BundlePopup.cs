/*
 * Builds the popup once with empty texts, which Show fills anew for each bundle. The buy action
 * comes from outside: the popup shows the price and the balance but does not compare them.
 */
namespace Vexmoor.Game;

/// <summary>Offers a bundle of one booster or power for coins.</summary>
public sealed class BundlePopup : Popup
{
    public const string BuyName = "Buy bundle";

    private readonly Sprite _icon = new(null, side: 210);
    private readonly Label _count = new Label("", TextStyle.Outlined(72, Palette.Cloth)).Named("Bundle count");
    private readonly Label _description = new("", TextStyle.Body);
    private readonly Button _buy;
    private readonly CounterPill _balance;

    public BundlePopup(Action buy) : base(PopupTags.LocalPurchase, "", ribbon: Palette.Sky, onClose: StackManager.Back)
    {
        _buy = new Button("", ButtonStyle.Main, buy).Named(BuyName).Sized(500, 130);
        // Show writes the price with a sprite tag for the coin, which would appear as plain text
        // without markup.
        _buy.Label.Markup = true;
        _balance = AddBalance();
        Dim.Bind(ShopView.CloseOnceOpen);

        Add(new Panel(PanelStyle.Baize, Board.InnerWidth, 310)
        {
            new Sprite(Effects.Rays, 300) { Tint = Palette.Gold.WithAlpha(0.8f) },
            new Sprite(Effects.Glow, 330) { Tint = Palette.Gold, Alpha = 0.6f },
            _icon,
            _count.At(165, -85),
            new Sprite(Effects.Sparkle, 50).At(-170, 80),
            new Sprite(Effects.Sparkle, 30).At(-205, -60),
            new Sprite(Effects.Sparkle, 36).At(180, 92),
        });
        Add(_description);
        Add(_buy);
    }

    /// <summary>
    /// The caller passes the balance, and the label keeps that number until the next call, so this
    /// must run each time before the popup opens. A count of 3 reads "x 3".
    /// </summary>
    public void Show(local_purchase bundle, int coins)
    {
        (Title.Text, _description.Text) = (bundle.local_purchase_unique_name, bundle.local_purchase_description);
        (_icon.Picture, _count.Text) = (RewardItem.IconOf(bundle.local_purchase_id), $"x {bundle.local_purchase_count}");
        (_buy.Text, _balance.Label.Text) = ($"Buy <sprite index=0> {bundle.local_purchase_price}", $"{coins}");
    }
}
