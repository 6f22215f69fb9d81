namespace Vexmoor.Game;

/// <summary>A shelf of combo packs over a shelf of coin packs. Each shows the catalogue's last product first.</summary>
public sealed class ShopPopup : Popup
{
    private const float Width = 1660;

    public ShopPopup(coin_store catalogue) : base(PopupTags.Shop, "Shop", Width, onClose: StackManager.Back)
    {
        var products = catalogue.store_products;
        Cells = [.. products.Select((product, number) => new ProductData(product, number, PlaceOnShelf(products, number)))];
        Dim.Bind(ShopView.CloseOnceOpen);
        Board.Ribbon.Add(Balance.At(-560, 22).Turned(2));

        Add(Shelf(Cells.Where(cell => cell.IsContainPowers)));
        Add(Shelf(Cells.Where(cell => !cell.IsContainPowers)));
        Add(NoAdsText);
    }

    /// <summary>In catalogue order.</summary>
    public IReadOnlyList<ProductData> Cells { get; }

    public CounterPill Balance { get; } = new CounterPill(Icons.Coin).Named("Shop balance");

    public Label NoAdsText { get; } = new("Any pack also removes the adverts between levels, for good.", TextStyle.Note);

    private static int PlaceOnShelf(List<coinstore_product_detail> products, int number) =>
        products.Skip(number + 1).Count(later => later.is_product_combo_packs == products[number].is_product_combo_packs);

    /// <summary>A remote catalogue may list more than fit, so the shelf shrinks to the board.</summary>
    private Node Shelf(IEnumerable<ProductData> cells)
    {
        var row = new Row(Space.Medium).Holding(cells.Reverse());
        var scale = Math.Min(1, Board.InnerWidth / row.Size.X);
        return new Node { Size = row.Size * scale }.Holding(row.Scaled(scale));
    }
}
