/*
 * Decides which steps greet the player and in what order. AddEventsIfAvailable runs DueSteps to
 * its end before the first step starts, so every condition is judged on the state at arrival, and
 * the flags changed along the way are changed at queueing time. A step that opens no popup must
 * call CheckEvents itself, or the queue stops there.
 */
namespace Vexmoor.Game;

// What greets the player, in order.
public sealed partial class GameStartStack
{
    private const int OnboardingIndex = Vexmoor_PowerData.TutorialIndexOfTaskButton;
    private const int FirstIndexWithDailyBonus = 6;
    private const int FirstIndexWithEvents = 14;
    private const int LevelsPerTaskReminder = 10;

    private static MainScreen Screen => MainScreen.Instance;

    private static int LevelIndex => Data.CurrentLevelIndex();

    private static constant_data Remote => GameConfig.Instance.default_data.constant_data;

    private static bool IsNetworkMissed => !GameConfig.Instance.is_internet_connection_check
        && !Extends.IsInternetConnection()
        && Remote.is_compulsory_internet
        && AdExtension.IsAdsEnabled();

    /// <summary>
    /// The pattern looks only at the last area entry, and an empty list also counts as nothing
    /// placed yet.
    /// </summary>
    private static bool IsFirstVisit => !Prefs.IsSet(Playerprefs.DashboardTutorialComplete)
        && LevelIndex == OnboardingIndex
        && Data.Record.area.area_progress_data is not [.., { area_total_placed_objects: > 0 }]
        && Remote.Is_palace_build_tutorial_on;

    private static bool IsLevelButtonUntaught => Prefs.IsSet(Playerprefs.TaskTutorialComplete)
        && !Prefs.IsSet(Playerprefs.ButtonTaskTutorialComplete)
        && LevelIndex == OnboardingIndex;

    /// <summary>
    /// Each step is a method group and not a lambda, because Skip finds a step by delegate
    /// equality, which needs the same target and method.
    /// </summary>
    private IEnumerable<Action> DueSteps()
    {
        if (IsNetworkMissed) yield return InternetConnectionHandler.Instance.OpenInternetPanel;
        if (MainScreen.IsNextAreaDue) yield return AreaManager.Instance.AreaRestore;
        if (LevelIndex >= FirstIndexWithDailyBonus && DailyBonusSystem.Existing is { } bonus && bonus.GetCombackDuration() > 0)
        {
            yield return bonus.CheckDailyBonus;
        }

        // Must be asked before TakeTaskReminder, which clears this flag.
        if (!AreaManager.Instance.taskPopupOnNewArea) yield return Vexmoor_AppUpdate.Instance.IsRatingAvailable;
        if (LevelIndex >= FirstIndexWithEvents) yield return Screen.CheckProgressBarStatus;

        if (IsFirstVisit)
        {
            isTaskTutorial = true;
            yield return HowToPlayManager.Instance.ShowHowToPlay;
            yield return OpenTasks;
            yield return showPlayButtonMask;
        }
        else if (TakeTaskReminder())
        {
            yield return OpenTasks;
        }

        if (IsLevelButtonUntaught) yield return showPlayButtonnormalMask;
        else if (Prefs.IsSet(Playerprefs.StarCollected) && LevelIndex > OnboardingIndex) yield return Screen.OpenLevelPlayPanel;
    }

    /// <summary>Every tenth level and every new area remind a player who can afford a prop.</summary>
    private static bool TakeTaskReminder()
    {
        // The index counts from zero, so 9 and 19 are the tenth and twentieth levels.
        var isTenthLevel = (LevelIndex + 1) % LevelsPerTaskReminder == 0;
        if (!isTenthLevel && !AreaManager.Instance.taskPopupOnNewArea) return false;

        // The reminder is used up even when the player can afford nothing, and is not held over
        // for a later visit.
        AreaManager.Instance.taskPopupOnNewArea = false;
        if (isTenthLevel) Prefs.SetInt(Playerprefs.LevelCompletedStreaks, 0);
        return Screen.AvailableTaskToComplete() > 0;
    }

    private void OpenTasks()
    {
        Screen.OnTaskButtonClick();
        // With the task window on the stack the queue waits for it. Otherwise nothing would hand
        // back, so the wait for a first prop is called off and the next step runs.
        if (StackManager.Instance.Stacks.Any(popup => popup.IsContain(PopupTags.Task))) return;

        isTaskTutorial = false;
        CheckEvents();
    }

    private static void showPlayButtonMask() => Brelko_PlayingInfoHandler.Instance.ShowPlayMasks();

    /// <summary>A player who left the onboarding after its task step is let off the rest.</summary>
    private void showPlayButtonnormalMask()
    {
        Brelko_PlayingInfoHandler.Instance.CloseButtonMask();
        CheckEvents();
    }
}
