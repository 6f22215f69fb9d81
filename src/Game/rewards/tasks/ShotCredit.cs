namespace Vexmoor.Game;

/// <summary>What one strike did for the daily tasks, which an undo of that strike takes back.</summary>
public sealed class ShotCredit
{
    /// <summary>The shot counted towards "PotBallsInShot".</summary>
    public bool isLastBallsInOneShot { get; set; }

    /// <summary>The shot counted towards "PotBallsSimultaniously".</summary>
    public bool isLastBallsimultaneously { get; set; }

    /// <summary>The shot potted the cue ball.</summary>
    public bool isLastWhiteBallPoted { get; set; }
}
