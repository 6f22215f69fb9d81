namespace Vexmoor.Game;

/// <summary>The shop's catalogue.</summary>
public sealed class coin_store
{
    public List<coinstore_product_detail> store_products = [];
}

public sealed class coinstore_product_detail
{
    public string product_id = "";
    public string product_price = "";
    public string pack_name = "";
    public bool is_product_combo_packs;
    public bool is_product_offers_active;
    public int product_purchase_totalcoins;
    public int one_ball_remove_power_count;
    public int shuffle_power_count;
    public int lightning_strike_count;
    public int undo_power_counts;
    public int booster_count_unlimited;
    public int lifes_count_unlimited;

    /// <summary>A combo pack always has all eight entries, also those of which it holds nothing.</summary>
    public IReadOnlyList<Prize> Prizes() => is_product_combo_packs
        ?
        [
            new(Powers.Lives, lifes_count_unlimited, IsTimeBased: true),
            new(Powers.Coins, product_purchase_totalcoins),
            new(Powers.Shuffle, shuffle_power_count),
            new(Powers.Arrow, one_ball_remove_power_count),
            new(Powers.Lighting, lightning_strike_count),
            new(Powers.Undo, undo_power_counts),
            new(Powers.StickBooster, booster_count_unlimited, IsTimeBased: true),
            new(Powers.MoveBooster, booster_count_unlimited, IsTimeBased: true),
        ]
        : [new(Powers.Coins, product_purchase_totalcoins)];
}
