/*
 * Builds a card from a catalogue entry, in one of two layouts: a small one with a picture and the
 * coins, or a large one with a chest and a row of items. The constructor fixes the contents and
 * the skin, which IAPManager later reads from the card to grant the pack and dress its box. The
 * buy button passes on only the product's number.
 */
namespace Vexmoor.Game;

/// <summary>One pack's card in the shop.</summary>
public sealed class ProductData : Node
{
    private const float ItemSide = 58;

    private static readonly Vector2 ComboSize = new(488, 430);
    private static readonly Vector2 CoinSize = new(360, 240);

    /// <param name="place">On its shelf, from the left. The art grows richer with it.</param>
    public ProductData(coinstore_product_detail product, int number, int place) : base($"Product {number}")
    {
        (Product, productid, Contents) = (product, number, product.Prizes());
        // IsContainPowers reads Product, so the assignment above must come first. Skin in turn
        // must be set before SetComboPack, which draws the chest from it. A coin pack gets oak
        // whatever its place.
        Skin = IsContainPowers ? PackArt.ChestAt(place) : ChestSkin.Oak;
        if (IsContainPowers) SetComboPack(PackArt.RampAt(place));
        else SetCoinPack(PackArt.CoinsAt(place));
    }

    public coinstore_product_detail Product { get; }

    /// <summary>The product's number, which is its index in the catalogue.</summary>
    public int productid { get; }

    public IReadOnlyList<Prize> Contents { get; }

    /// <summary>The chest that it comes in.</summary>
    public ChestSkin Skin { get; }

    public bool IsContainPowers => Product.is_product_combo_packs;

    /// <summary>
    /// A count of zero is shown as "x0" and not left out.
    /// </summary>
    private static IconAmount Count(Powers power, int count) => new(RewardItem.IconOf(power), $"x{count}", ItemSide);

    private static IconAmount Unlimited(Picture icon, int seconds)
    {
        var item = new IconAmount(icon, Extends.ReturnTime(TimeSpan.FromSeconds(seconds)), ItemSide);
        item.Icon.Add(new Sprite(Icons.Infinity, 32).At(16, -18));
        return item;
    }

    private void Purchase()
    {
        Vexmoor_AudioManager.Instance.ButtonClick();
        // ProductSucess uses the number as an index into the product ids and the shop's cards, so
        // it must match this card's position there. It ignores the press while another grant is
        // under way.
        IAPManager.Instance.ProductSucess(productid);
    }

    private void SetCoinPack(Picture art)
    {
        // Size comes first, because the panel takes its width and height from it.
        Size = CoinSize;
        Add(new Panel(PanelStyle.Card, Size.X, Size.Y));
        Add(new Sprite(Effects.Glow, 250) { Tint = Palette.Brass.Base, Alpha = 0.6f }.At(-80, 4));
        Add(new Sprite(art, side: 200).At(-80, 8));
        Add(TotalCoinText(38, Palette.Parchment, maxWidth: 140).At(92, 46));
        Add(BuyButton(140, 76).At(92, -38));
    }

    private void SetComboPack(Ramp ramp)
    {
        Size = ComboSize;
        // The plate is 410 high and sits 10 lower, so it reaches from -215 to 195. The name plaque
        // at 194 therefore lies across its upper edge.
        Add(new Panel(PanelStyle.Plate.In(ramp), Size.X, Size.Y - 20).At(0, -10));
        Add(PackArt.OpenChest(Skin).At(-116, 76).Scaled(0.88f));
        Add(new Plaque(Product.pack_name, width: 300, height: 56).At(0, 194));
        Add(TotalCoinText(54, ramp, maxWidth: 220).At(102, 72));
        Add(new Panel(PanelStyle.Card, Size.X - 40, 112) { Items().At(0, 4) }.At(0, -58));
        Add(BuyButton(260, 74).At(0, -160));
        if (Product.is_product_offers_active) Add(new Plaque("Popular", Palette.Berry).Turned(-8).At(160, 146));
    }

    /// <summary>
    /// The pack's eight prizes take six places here: the coins have their own text above, and the
    /// two boosters are drawn as one.
    /// </summary>
    private Row Items()
    {
        // Both boosters run for the same time, so they share a place.
        var boosters = Unlimited(Icons.AimAssist, Product.booster_count_unlimited);
        boosters.Icon.Add(new Sprite(Icons.ExtraShots, 38).At(-14, 12));
        return new Row(Space.Small)
        {
            Unlimited(Icons.Heart, Product.lifes_count_unlimited),
            Count(Powers.Shuffle, Product.shuffle_power_count),
            Count(Powers.Arrow, Product.one_ball_remove_power_count),
            Count(Powers.Lighting, Product.lightning_strike_count),
            Count(Powers.Undo, Product.undo_power_counts),
            boosters,
        };
    }

    /// <summary>
    /// Markup turns the sprite tag into the coin picture, and the width limit keeps a long amount
    /// within its part of the card.
    /// </summary>
    private Label TotalCoinText(float size, Ramp on, float maxWidth) =>
        new($"<sprite index=0> {Product.product_purchase_totalcoins}", TextStyle.Outlined(size, on))
        {
            Markup = true,
            MaxWidth = maxWidth,
        };

    /// <summary>
    /// The price is the catalogue's own text, shown as it stands. The button is named after the
    /// product id, which tells the cards' buttons apart.
    /// </summary>
    private Button BuyButton(float width, float height) =>
        new Button(Product.product_price, ButtonStyle.Green, Purchase).Named(Product.product_id).Sized(width, height);
}
