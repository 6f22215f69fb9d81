namespace Vexmoor.Game;

/// <summary>Counts the pots of a shot and of a run of shots, and shows their banners.</summary>
public sealed partial class Brelko_StrikeHandler : SceneSingleton<Brelko_StrikeHandler>
{
    public bool IsComboBannerShowing { get; private set; }

    /// <summary>Whether the shot potted several balls, and their banner is still to show.</summary>
    public bool CheckAmazingStrike() => false;

    public void CheckForStrike()
    {
    }

    public void CheckForComboTutorial()
    {
    }

    /// <summary>This shot has potted a ball that counts.</summary>
    public bool IsCountIncrease { get; set; }

    public bool IsObstacleBallPoted { get; set; }

    public bool AllComboIsNotPossible { get; set; }

    public bool IsComboAvailable() => false;

    public void BallPotedCounterIncresed()
    {
    }

    public void HighlightBallPotedCounterIncresed()
    {
    }

    public void BallPotedSequenceCounterIncresed()
    {
    }

    public void BallPotedSequenceCounterReset()
    {
    }

    public void CheckForSequenceStrike()
    {
    }

    public void HighlightBallPotedCounterReset()
    {
    }
}
