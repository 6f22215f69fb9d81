namespace Vexmoor.Game;

/// <summary>Keys of stored settings that several features share.</summary>
public static class Playerprefs
{
    public const string LevelCompleted = "IsLevelCompleted";
    public const string LevelCompletedStreaks = "LevelCompletedStreakCount";

    /// <summary>0 makes the next start take the built-in defaults in place of the stored copy.</summary>
    public const string DefaultDataStore = "IsDefaultDataStore";

    public const string GameDataAvailable = "IsGameDataAvailable";
    public const string AreaCompleted = "IsAreaCompleted";
    public const string StarCollected = "IsStarCollected";
    public const string EventUpdateEnable = "IsEventUpdateEnable";
    public const string FramesSet = "FramesSet";
    public const string CurrentTasks = "CurruntTasks";
    public const string ProgressTutorialCompleted = "is_progress_tutorial_completed";
    public const string SpinWheelTutorialCompleted = "is_spinwheel_tutorial_completed";

    // The steps of the main screen's onboarding, in order.
    public const string SceneTutorialComplete = "IsSceneTutorialComplete";
    public const string OpenTaskButtonTutorialActive = "IsOpenTaskButtonTutorialActive";
    public const string OpenButtonTaskTutorialComplete = "IsOpenButtonTaskTutorialComplete";
    public const string TaskTutorialComplete = "IsTaskTutorialComplete";
    public const string ButtonTaskTutorialComplete = "IsButtonTaskTutorialComplete";
    public const string DashboardTutorialComplete = "IsDashboardTutorialComplete";
}
