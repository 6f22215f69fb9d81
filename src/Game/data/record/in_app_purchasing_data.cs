namespace Vexmoor.Game;

/// <summary>Packs and spins: what was bought or won but not yet granted, and which free spins are used up.</summary>
public sealed class in_app_purchasing_data
{
    public bool IsRemoveAdsPurchase;
    public bool is_purchase_completed_but_not_added;
    public int purchase_product;
    public bool is_free_spin_rewards_taken;
    public bool is_free_spin_with_rewardedad_taken;
    public bool is_free_spin_watch_ads;
    public bool is_free_spin_with_rewardedad_enable;
    public string free_spin_collect_times = "";
    public bool is_spin_purchase_but_not_added;
    public SpinRewardDetails spin_rewards = new();
}
