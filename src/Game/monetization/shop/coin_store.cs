namespace Vexmoor.Game;

/// <summary>The shop's catalogue.</summary>
public sealed class coin_store
{
    public List<coinstore_product_detail> store_products = [];

    /// <summary>
    /// A pack that would give nothing, or more than a pack can, is replaced by the built-in one, or left out. The premium spin
    /// and the offers are numbered after seven packs, so a catalogue that is then left with another number is refused whole.
    /// </summary>
    public static coin_store? Checked(coin_store remote)
    {
        var packs = Outside.Checked("the shop", remote.store_products, BuiltIn().store_products, pack => pack.product_id,
            pack => pack.IsSound);
        if (packs.Count == IAPManager.PremiumSpinProduct && packs.DistinctBy(pack => pack.product_id).Count() == packs.Count)
        {
            return new coin_store { store_products = packs };
        }

        Log.Warning($"The shop's catalogue was refused: it holds {packs.Count} packs that can be sold, each once");
        return null;
    }

    private static coin_store BuiltIn() => BuiltInTables.Read<coin_store>(nameof(defaults_data.coin_store_data));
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

    /// <summary>A coin pack gives coins; a combo pack may give nothing of some things, and never less than nothing.</summary>
    internal bool IsSound =>
        product_id != ""
        && (is_product_combo_packs ? Outside.IsCoins(product_purchase_totalcoins) : Outside.IsPrice(product_purchase_totalcoins))
        && Outside.IsCount(one_ball_remove_power_count)
        && Outside.IsCount(shuffle_power_count)
        && Outside.IsCount(lightning_strike_count)
        && Outside.IsCount(undo_power_counts)
        && Outside.IsSeconds(booster_count_unlimited)
        && Outside.IsSeconds(lifes_count_unlimited);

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
