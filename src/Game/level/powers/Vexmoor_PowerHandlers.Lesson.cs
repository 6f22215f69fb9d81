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
    private bool CheckForTutorial() => !IsUnlocked && LessonIndexFrom(Data.CurrentLevelIndex()) == Data.CurrentLevelIndex();

    /// <summary>
    /// The first level, from this one on, whose play can open the lesson: the power's own level, or for Undo any level from
    /// the sixth but the tenth. None for a power whose level has gone by.
    /// </summary>
    private int? LessonIndexFrom(int index)
    {
        int? ownLevel = index <= powers.TutorialSceneIndex ? powers.TutorialSceneIndex : null;
        if (Power != Powers.Undo) return ownLevel;

        var undoLevel = Math.Max(index, FirstUndoLessonIndex);
        if (undoLevel == IndexWithoutUndoLesson && undoLevel != powers.TutorialSceneIndex) undoLevel++;
        return Math.Min(ownLevel ?? undoLevel, undoLevel);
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
