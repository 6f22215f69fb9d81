namespace Vexmoor.Game;

/// <summary>The packs of boosters and powers that are sold for coins.</summary>
public sealed class local_purchase_data
{
    public List<local_purchase> purchase_data = [];
}

public sealed class local_purchase
{
    public Powers local_purchase_id;
    public string local_purchase_unique_name = "";
    public string local_purchase_description = "";
    public int local_purchase_count;
    public int local_purchase_price;
}
