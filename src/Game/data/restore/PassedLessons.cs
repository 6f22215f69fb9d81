/*
 * Restore derives the flags from the record's level, area, stars and placed objects: onboarding
 * first, then the unlocks. Nearly all of it only sets flags, so running it again on the same
 * record is harmless. The exceptions are the Undo unlock, which is copied either way, and the
 * dashboard flag, which is cleared when onboarding resumes halfway.
 */
namespace Vexmoor.Game;

/// <summary>
/// Lessons and unlocks are remembered in stored settings, which do not travel with the record. This works them out from how far
/// the record has come, so that a player on a new device is not taught again.
/// </summary>
internal static class PassedLessons
{
    /// <summary>
    /// Each key is set from its level index upwards, counted from 0: at index 7 the first two rows
    /// apply, at index 6 only the first.
    /// </summary>
    private static readonly (int FromLevelIndex, string Key)[] ByLevel =
    [
        (6, Powers.StickBooster.UnlockedKey),
        (7, Powers.MoveBooster.UnlockedKey),
        (8, Playerprefs.ProgressTutorialCompleted),
        (11, Brelko_StaticData.StickPlus),
        (12, Brelko_StaticData.StickMinus),
        (13, Powers.Lighting.UnlockedKey),
        (15, Brelko_StaticData.PocketBlocker),
        (16, Brelko_StaticData.BallRemover),
        (19, Powers.Shuffle.UnlockedKey),
        (20, Powers.Arrow.UnlockedKey),
        (23, Playerprefs.SpinWheelTutorialCompleted),
    ];

    public static void Restore(server_data record)
    {
        RestoreOnboarding(record);
        RestoreUnlocks(record.current_data.current_level_index, record.constant_data);
    }

    private static void RestoreUnlocks(int levelIndex, constant_updated_data holdings)
    {
        foreach (var (fromLevelIndex, key) in ByLevel)
        {
            if (levelIndex >= fromLevelIndex) Prefs.SetFlag(key);
        }

        // These three can also be unlocked ahead of their level in the table, so the record's own
        // marks count too.
        if (holdings.IsCueBallInHandActivated) Prefs.SetFlag(Powers.Arrow.UnlockedKey);
        if (holdings.IsShuffleActivated) Prefs.SetFlag(Powers.Shuffle.UnlockedKey);
        if (holdings.IsLightningActivated) Prefs.SetFlag(Powers.Lighting.UnlockedKey);
        // Undo has no row in the table, so the record alone decides, and a false mark clears the
        // flag.
        Prefs.SetFlag(Powers.Undo.UnlockedKey, holdings.IsUndoActivated);
    }

    private static void RestoreOnboarding(server_data record)
    {
        const int onboardingLevel = Vexmoor_PowerData.TutorialIndexOfTaskButton;
        var (levelIndex, area) = (record.current_data.current_level_index, record.current_data.current_area_unlocked_index);
        var isAtOnboarding = levelIndex == onboardingLevel && area == NewPlayer.FirstArea;
        // With the onboarding level at 1, this holds only when no stars are left.
        var hasSpentAStar = record.constant_data.total_stars + 1 == onboardingLevel;

        if (levelIndex > 0) Prefs.SetFlag(Playerprefs.SceneTutorialComplete);

        // A placed object ends onboarding even at the onboarding level itself. At level index 1 in
        // area 1 with a star in hand and nothing placed, neither branch runs and the task step is
        // still to come.
        if (CheckCastleAnimationCompleted(record) || (levelIndex >= onboardingLevel && !isAtOnboarding)) TutorialCompleted();
        else if (isAtOnboarding && hasSpentAStar) ResumeAfterTaskStep();
    }

    /// <summary>Whether anything has been placed in the first area.</summary>
    private static bool CheckCastleAnimationCompleted(server_data record) =>
        record.area.area_progress_data is [{ area_total_placed_objects: > 0 }, ..];

    private static void ResumeAfterTaskStep()
    {
        // This flag is the device's own, so a player who has already done the button step here is
        // not sent back to it.
        if (Prefs.IsSet(Playerprefs.ButtonTaskTutorialComplete))
        {
            TutorialCompleted();
            return;
        }

        CompleteTaskStep();
        Prefs.SetFlag(Playerprefs.DashboardTutorialComplete, false);
        Brelko_PlayingInfoHandler.Existing?.IsTutorialEnable = true;
    }

    public static void TutorialCompleted()
    {
        CompleteTaskStep();
        Prefs.SetFlag(Playerprefs.ButtonTaskTutorialComplete);
        Prefs.SetFlag(Playerprefs.DashboardTutorialComplete);
        Brelko_PlayingInfoHandler.Existing?.CloseButtonMask();
    }

    private static void CompleteTaskStep()
    {
        Prefs.SetFlag(Playerprefs.SceneTutorialComplete);
        Prefs.SetFlag(Playerprefs.OpenTaskButtonTutorialActive);
        Prefs.SetFlag(Playerprefs.OpenButtonTaskTutorialComplete);
        Prefs.SetFlag(Playerprefs.TaskTutorialComplete);
    }
}
