namespace Vexmoor.Game;

/// <summary>Grants rewards on the main screen, and reveals them.</summary>
public sealed partial class RewardHandler : SceneSingleton<RewardHandler>
{
    public bool IsSpinWheelRewarding { get; set; }

    /// <summary>Grants a prize of the wheel that was won but never paid.</summary>
    public void RestoreSpinRewards()
    {
    }
}
