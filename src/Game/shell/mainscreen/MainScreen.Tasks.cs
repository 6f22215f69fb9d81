namespace Vexmoor.Game;

/// <summary>The task button and its badge.</summary>
public sealed partial class MainScreen
{
    private const float TaskWindowLock = 1;

    public static TaskWindow _TaskWindows => TaskWindow.Instance;

    public void OnTaskButtonClick() => TryOpenTasks();

    /// <summary>Brings the task window back after a purchase. If the screen refuses, a waiting arrival queue goes on.</summary>
    public void OfferTasks()
    {
        if (!TryOpenTasks()) GameStartStack.Resume();
    }

    /// <summary>How many of the tasks on offer the player could pay for, each taken by itself.</summary>
    public int AvailableTaskToComplete() =>
        _TaskWindows.PropsOnOffer.Count(prop => prop.gemAmount <= Data.TotalStars());

    public void CheckYouHaveEnoughStars()
    {
        var isBadgeDue = Data.CurrentLevelIndex() >= Vexmoor_PowerData.TutorialIndexOfTaskButton;
        Bottom.Tasks.Show(_TaskWindows.Progress, affordable: isBadgeDue ? AvailableTaskToComplete() : 0);
    }

    private bool TryOpenTasks()
    {
        Prefs.SetInt(Playerprefs.LevelCompletedStreaks, 0);
        Prefs.SetFlag(Playerprefs.OpenTaskButtonTutorialActive);
        if (!IsIdle || AreaManager.Instance.current_unlocked_area is null) return false;

        Prefs.SetFlag(Playerprefs.StarCollected, false);
        InputController.Instance.DisableInputForDelay(TaskWindowLock);
        Analytics.InvokeEvents("On_Tasks_Icon_Clicked");

        Audio.ButtonClick();
        _TaskWindows.Open();
        return true;
    }
}
