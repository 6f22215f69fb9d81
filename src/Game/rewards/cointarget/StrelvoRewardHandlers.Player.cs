namespace Vexmoor.Game;

// A started bar belongs to the player who started it.
public sealed partial class StrelvoRewardHandlers
{
    protected override void OnEnable()
    {
        Listen(SteadyClock.Tick, TimeHandle);
        Listen(ServerConfig.OnRecordReset, ForgetPlayer);
    }

    /// <summary>
    /// Left running, the bar would count the next player's coins and write the old clock into their record. It lies idle
    /// again, as at a new start; the tables are the game's and stay.
    /// </summary>
    private void ForgetPlayer()
    {
        (is_progress_bar_unlocked, IsTaskSet, IsTaskCompleted) = (false, false, false);
        (CollectedCoins, CurrentRewardsId, CurrentSubLevelOfRewards, CurrentTime) = (0, 0, 0, 0);
        (TotalTimeText, LostTimes, CurrentRewards) = ("", default, new tasks());
    }
}
