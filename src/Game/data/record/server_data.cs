namespace Vexmoor.Game;

/// <summary>
/// Everything that is stored about a player. Here and in every member record, the fields' names and order are the keys of the
/// save file and of the server's copy, misspellings included: renaming one loses what players have saved under it.
/// </summary>
public sealed class server_data
{
    public constant_updated_data constant_data = new();
    public current_updated_data current_data = new();
    public areas area = new();
    public ServerDataConfig.DailyBonus DailyBonusData = new();
    public in_app_purchasing_data in_app_purchase_data = new();
    public rolling_offer_data rolling_offer_data = new();
    public Daily_task daily_task = new();
    public ProgressBarEventData ProgressBarEvent = new();
    public UserProfile user_profile = new();
    public UserAchievements user_achievements = new();
    public Stick_Store stick_store = new();
    public Frames_Data frames_data = new();
}
