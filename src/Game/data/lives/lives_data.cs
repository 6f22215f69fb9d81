namespace Vexmoor.Game;

public sealed class lives_data
{
    public int total_lives;

    /// <summary>The stamp from which the next life is counted.</summary>
    public string lives_remaining_lost_times = Extends.NoStamp;

    /// <summary>The one free refill has been used.</summary>
    public bool free_lives_taken;

    public bool free_lives_with_rewarded_enable;

    /// <summary>The stamp of the last life won by watching an advert.</summary>
    public string free_lives_with_rewarded_lost_times = "";
}
