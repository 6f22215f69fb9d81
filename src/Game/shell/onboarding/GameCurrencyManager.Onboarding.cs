/*
 * Decides what the main screen opens next, from the level index and the saved lesson flags.
 * TapOnTaskTutorial is the entry: it catches up an overdue onboarding first, then follows a
 * collected star with a popup, and only then resumes a running lesson. The popups open through
 * CallAfter, after a short delay.
 */
namespace Vexmoor.Game;

// What should follow a level, for a control to be bound to. The game itself leaves that to the arrival queue.
public sealed partial class GameCurrencyManager
{
    private const int FirstIndexPastOnboarding = 5;
    private const int LevelsPerTaskReminder = 10;
    private const float TaskPopupDelay = 0.2f;
    private const float LevelPopupDelay = 0.1f;
    private const float AutoPopupDelay = 0.25f;

    private static Brelko_PlayingInfoHandler Onboarding => Brelko_PlayingInfoHandler.Instance;

    public void TapOnTaskTutorial()
    {
        var isOverdue = !Prefs.IsSet(Playerprefs.DashboardTutorialComplete)
            && Data.CurrentLevelIndex() >= FirstIndexPastOnboarding;
        if (isOverdue) CatchUpOnboarding();
        else if (Prefs.IsSet(Playerprefs.StarCollected)) CallAfter(AutoPopupDelay, AutoPopupOpen);
        else if (Onboarding.IsTutorialEnable) ResumeOnboarding();
    }

    public void AutoPopupOpen()
    {
        var screen = MainScreen.Instance;
        // The index counts from zero, so index 9 gives 10 % 10 = 0 and is the tenth level.
        var isTenthLevel = (Data.CurrentLevelIndex() + 1) % LevelsPerTaskReminder == 0;
        if (isTenthLevel) Prefs.SetInt(Playerprefs.LevelCompletedStreaks, 0);

        if (isTenthLevel && screen.AvailableTaskToComplete() > 0) CallAfter(TaskPopupDelay, screen.OnTaskButtonClick);
        else CallAfter(LevelPopupDelay, screen.OpenLevelPlayPanel);
    }

    private static void CatchUpOnboarding()
    {
        // An object already placed shows that the player has spent a star here, so the lesson is
        // not forced.
        if (MainScreen._TaskWindows.current_area_total_placedobjects > 0)
        {
            PassedLessons.TutorialCompleted();
            return;
        }

        // The exception shows the lesson even to a player who has seen it, and closing it then
        // does not mark it as learnt.
        Onboarding.ShowTaskButtonMask(IsException: true);
        Prefs.SetFlag(Playerprefs.StarCollected, false);
    }

    private void ResumeOnboarding()
    {
        // The level button's turn comes between the two flags: the task lesson is done and its own
        // is not.
        var isLevelButtonNext = Prefs.IsSet(Playerprefs.TaskTutorialComplete)
            && !Prefs.IsSet(Playerprefs.ButtonTaskTutorialComplete);
        if (isLevelButtonNext) Onboarding.ShowPlayMasks();
        else CallAfter(TaskPopupDelay, MainScreen.Instance.OnTaskButtonClick);
    }
}
