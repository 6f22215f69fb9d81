namespace Vexmoor.Game;

// The ways to the area's tasks and to the screen of all areas.
public sealed partial class MainScreen
{
    private const float TaskWindowLock = 1;
    private const float AreaScreenLock = 0.7f;
    private const int LastAreaWithoutDownload = 2;

    /// <summary>While no task is open, this many props are next in line.</summary>
    private const int TasksOffered = 2;

    /// <summary>Says that the next area cannot be fetched.</summary>
    public required Node m_internetstatepanel { get; init; }

    public bool isAreaScreenOpen { get; set; }

    /// <summary>The current area is finished, and there is another.</summary>
    public static bool IsNextAreaDue => ServerConfig.Instance.CheckIsLevelCompleted() && Data.IsNextAreaAvailable();

    private static AreaManager Areas => AreaManager.Instance;

    private static bool IsNextAreaOutOfReach => !Extends.IsInternetConnection() && Areas.NextCard is { IsAvailable: false };

    public void OnTaskButtonClick()
    {
        Prefs.SetInt(Playerprefs.LevelCompletedStreaks, 0);
        Prefs.SetFlag(Playerprefs.OpenTaskButtonTutorialActive);
        if (!IsAtRest) return;

        Prefs.SetFlag(Playerprefs.StarCollected, false);
        InputController.Instance.DisableInputForDelay(TaskWindowLock);
        Analytics.InvokeEvents("On_Tasks_Icon_Clicked");
        if (IsTaskButtonTaught) Brelko_PlayingInfoHandler.Instance.CloseTaskButtonMask();

        Audio.ButtonClick();
        TaskWindow.Existing?.Open();
    }

    /// <summary>How many of the props on offer the player can afford, each taken by itself.</summary>
    public int AvailableTaskToComplete()
    {
        if (Areas.current_unlocked_area is not { } area) return 0;

        var saved = Areas.SetLoadedTaskData(area.areaName);
        var offered = saved.All(task => task.isTaskCompleted)
            ? Enumerable.Range(saved.Count, TasksOffered)
            : saved.Where(task => !task.isTaskCompleted && (task.isTaskLoaded || !task.isShownCompleted)).Select(task => task._taskNum);
        return offered.Count(prop => area.animObject.ElementAtOrDefault(prop)?.gemAmount <= Data.TotalStars());
    }

    /// <summary>Refreshes the badge on the task button.</summary>
    public void CheckYouHaveEnoughStars()
    {
        var affordable = AvailableTaskToComplete();
        Bottom.TaskBadge.Text = $"{affordable}";
        Bottom.TaskBadge.Active = affordable > 0 && Data.CurrentLevelIndex() >= Vexmoor_PowerData.TutorialIndexOfTaskButton;
    }

    public void OpenAreaScreen()
    {
        if (!InputController.canInput) return;

        InputController.Instance.DisableInputForDelay(AreaScreenLock);
        Analytics.InvokeEvents("On_World_Area_Icon_Clicked");
        if (Areas.AreaScreen is not { } areaScreen) return;

        Panel_Out();
        Areas.SetAreaViewScreen();
        UIExtension.Animate(areaScreen);
        isAreaScreenOpen = true;
        if (Data.Record.area.is_area_completed == 0) DownloadArea();
    }

    public void DownloadArea()
    {
        if (!IsNextAreaDue) return;

        if (IsNextAreaOutOfReach && Areas.CurrentArea > LastAreaWithoutDownload) UIExtension.Animate(m_internetstatepanel);
        else Areas.NextCard?.StartDownload();
    }

    /// <summary>The try-again button of <see cref="m_internetstatepanel"/>.</summary>
    public void CheckConnection()
    {
        if (IsNextAreaOutOfReach) return;

        StackManager.Back();
        if (!isAreaScreenOpen) OpenAreaScreen();
        Areas.NextCard?.StartDownload();
    }
}
