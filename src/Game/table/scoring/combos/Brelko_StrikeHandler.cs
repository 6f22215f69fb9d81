namespace Vexmoor.Game;

/// <summary>Counts the pots of a shot and of a run of shots, and shows their banners.</summary>
public sealed partial class Brelko_StrikeHandler : SceneSingleton<Brelko_StrikeHandler>
{
    /// <summary>The fewest pots that make a combo, and the fewest in one shot that make a multi-pot.</summary>
    public const int ShortestCombo = 2;

    /// <summary>The daily tasks have heard of this shot, whose end may be polled for several times.</summary>
    private bool _isShotReported;

    /// <summary>The counted pots since the last end-of-shot check.</summary>
    public int PotCounter { get; set; }

    /// <summary>The counted pots since the last strike.</summary>
    public int HighlightPotCounter { get; private set; }

    /// <summary>A shot has potted nothing, or the cue ball has dropped.</summary>
    public bool AllComboIsNotPossible { get; set; }

    /// <summary>An obstacle ball dropped in this shot while no pot had counted yet.</summary>
    public bool IsObstacleBallPoted { get; set; }

    /// <summary>This shot has potted a ball that counts.</summary>
    public bool IsCountIncrease { get; set; }

    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;

    private static Brelko_LevelHandler Level => Brelko_LevelHandler.Instance;

    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;

    private static bool IsCoinLevel => Level._CurrentLevelData.IsCoinBonusLevel;

    private static bool HasBallsLeft => Brelko_PlayingHandler.Instance._RemainingBalls.Count > 0;

    public void BallPotedCounterIncresed() => PotCounter++;

    public void BallPotedCounterReset() => PotCounter = 0;

    public void HighlightBallPotedCounterIncresed() => HighlightPotCounter++;

    public void HighlightBallPotedCounterReset() => HighlightPotCounter = 0;

    /// <summary>Whether the shot potted several balls, and their banner is still to show.</summary>
    public bool CheckAmazingStrike()
    {
        if (IsCoinLevel || PotCounter <= 0) return false;

        var isMultiPot = PotCounter >= ShortestCombo;
        if (!_isShotReported && TaskHandler.Existing is { } tasks)
        {
            tasks.shotSuccessCount++;
            if (isMultiPot) tasks.PotTwoBallInOneShot(PotCounter);
        }

        _isShotReported = true;
        return isMultiPot;
    }

    /// <summary>The end-of-shot check. After a multi-pot it runs twice: to show the banner, and when the turn ends.</summary>
    public void CheckForStrike()
    {
        if (IsObstacleBallPoted && !IsCountIncrease)
        {
            AllComboIsNotPossible = true;
            BallPotedSequenceCounterReset();
        }

        IsObstacleBallPoted = IsCountIncrease = false;
        if (!IsCoinLevel && HasBallsLeft) JudgeShot();
        (PotCounter, _isShotReported) = (0, false);
    }

    protected override void OnEnable() => Listen(Brelko_PlayingHandler.OnTurnComplete, CheckForStrike);

    private void JudgeShot()
    {
        if (PotCounter >= ShortestCombo)
        {
            CheerMultiPot();
        }
        else if (PotCounter > 0 || IsAmazingStrikeHappend)
        {
            IsAmazingStrikeHappend = false;
        }
        else
        {
            if (sequence_count != 0 && HighlightPotCounter == 0) BallPotedSequenceCounterReset();
            AllComboIsNotPossible = true;
        }
    }
}
