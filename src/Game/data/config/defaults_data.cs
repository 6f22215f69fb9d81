namespace Vexmoor.Game;

/// <summary>The tunable tables. A copy ships with the game, remote values are laid over it, and the last one is saved.</summary>
public sealed class defaults_data
{
    public coin_store coin_store_data = new();
    public constant_data constant_data = new();
    public area_unlocked area_data = new();
    public tasks_collection progress_bar_data = new();
    public Dailyrewards dailyRewardData = new();
    public SpinRewardData spinRewardData = new();
    public RollingOffers rollingOffers = new();
    public TaskData daily_task_data = new();
    public ad_data google_ads = new();
    public ProgressBar progress_bar_event_data = new();
    public UserAchievement user_achievement = new();
    public SticksStore sticks_store = new();
    public Frames frames = new();
    public RemoteLevelData firebase_level_data = new();
    public Monetization AdConfigureData = new();
    public AdUnitConfig adUnitConfig = new();
}
