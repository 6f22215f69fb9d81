namespace Vexmoor.Game;

// A power is unlocked by being used once, which its lesson insists on. Undo waits for a shot that is worth taking back.
public sealed partial class Vexmoor_PowerHandlers
{
    public const int FirstUndoLessonIndex = 5;

    private const int IndexWithoutUndoLesson = 9;

    /// <summary>Its lesson waits for the player.</summary>
    public bool IsTeaching => Prefs.IsSet(Power.LessonKey);

    private static bool WasLastShotWasted => State.isWhiteBallPoted
        || (Brelko_StrikeHandler.Instance is { PotCounter: 0, sequence_count: 0 }
            && Hud._MoveCounter != Hud._last_saved_move_count && Hud._MoveCounter != Hud._TotalMoves);

    /// <summary>Whether this level is to teach the power.</summary>
    private bool CheckForTutorial()
    {
        var index = Data.CurrentLevelIndex();
        var isUndoLevel = Power == Powers.Undo && index is >= FirstUndoLessonIndex and not IndexWithoutUndoLesson;
        return !IsUnlocked && (index == powers.TutorialSceneIndex || isUndoLevel);
    }

    private bool IsGoodMomentToTeach()
    {
        var isTableFree = IsBetweenShots && IsQuiet && TakesClicks && Playing._RemainingBalls.Count > 0
            && !ShotGuards.IsInterrupted && !ShotGuards.AreBallsBeingPlaced && !State.IsToolTipProcessing;
        return isTableFree && (Power != Powers.Undo || (Undo.IsUndoable && WasLastShotWasted));
    }

    private void StartTutorial()
    {
        Prefs.SetFlag(Power.LessonKey);
        Cue.FadeOutRotator();
        State.IsPowerTutorialProcessing = true;
        powers.powers_masks.Open(powers.powers_btn);
    }

    private void Unlock()
    {
        if (IsTeaching) State.IsPowerTutorialProcessing = false;

        Prefs.SetFlag(Power.UnlockedKey);
        Prefs.SetFlag(Power.LessonKey, false);
    }
}
