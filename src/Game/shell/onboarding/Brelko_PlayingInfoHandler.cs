namespace Vexmoor.Game;

/// <summary>Leads a new player through the main screen: the first prop, the fox's story, and then the level button.</summary>
public sealed class Brelko_PlayingInfoHandler : SceneSingleton<Brelko_PlayingInfoHandler>
{
    private const float StoryLock = 0.25f;

    public required Node NarrativePanel { get; init; }

    /// <summary>The shade, hand and words on the level button.</summary>
    public required Coach ButtonHandMask { get; init; }

    /// <summary>Shades all but the first task's card, which lifts itself over it.</summary>
    public required Node TaskButtonMask { get; init; }

    public bool IsTutorialEnable { get; set; }

    /// <summary>The first prop is paid for.</summary>
    public bool IsTaskTutorialComplete { get; set; }

    /// <summary>The level button is being taught, and no popup opens until it is clicked.</summary>
    public bool IsButtonTaskActive { get; set; }

    private static MainScreen Screen => MainScreen.Instance;

    public void OnTaskButtonTutorialEnable(bool IsActive) => TaskButtonMask.Active = IsActive;

    /// <summary>Starts the level button's lesson, with the story.</summary>
    public void ShowPlayMasks()
    {
        IsButtonTaskActive = true;
        Screen.DisableButtons(except: Screen._levelBtn);
        if (!ButtonHandMask.IsOpen) ShowStory();
    }

    /// <summary>The story's continue button.</summary>
    public void ShowLevelButtonTutorial()
    {
        Screen.PanelIn();
        NarrativePanel.Active = false;
        ButtonHandMask.Open(Screen._levelBtn);
        GameStartStack.Resume();
    }

    /// <summary>Ends the onboarding.</summary>
    public void CloseButtonMask()
    {
        IsButtonTaskActive = IsTutorialEnable = false;
        Screen.ActiveButton();
        ButtonHandMask.Close();

        Data.Record.constant_data.IsDashboardTutorialCompleted = true;
        ServerConfig.Instance.SaveAndExitData();
        Prefs.SetFlag(Playerprefs.DashboardTutorialComplete);
        Prefs.SetFlag(Playerprefs.ButtonTaskTutorialComplete);
    }

    /// <summary>For development: puts the player back at the first visit.</summary>
    public static void TestHowToPlay()
    {
        Data.SetCurrentLevelIndex(Vexmoor_PowerData.TutorialIndexOfTaskButton);
        if (MainScreen._TaskWindows.Progress is { } area) (area.area_total_placed_objects, area.area_loaded_data) = (0, []);
        GameConfig.Instance.default_data.constant_data.Is_palace_build_tutorial_on = true;
        Prefs.SetFlag(Playerprefs.OpenButtonTaskTutorialComplete, false);
        Prefs.SetFlag(Playerprefs.TaskTutorialComplete, false);
        Prefs.SetFlag(Playerprefs.DashboardTutorialComplete, false);

        TaskWindow.UpdateArea();
        ServerConfig.Instance.SaveAndExitData();
        SceneLoader.Load(GameScenes.Dashboard);
    }

    protected override void OnEnable()
    {
        var isDue = !Prefs.IsSet(Playerprefs.DashboardTutorialComplete)
            && Data.CurrentLevelIndex() >= Vexmoor_PowerData.TutorialIndexOfTaskButton;
        IsTutorialEnable = isDue && GameConfig.Instance.default_data.constant_data.Is_palace_build_tutorial_on;
        if (isDue && !IsTutorialEnable) Prefs.SetFlag(Playerprefs.DashboardTutorialComplete);
    }

    protected override void OnUpdate()
    {
        if (!(Pointer.WentDown || Keyboard.WentDown(Key.Escape)) || !StackExtension.IsNullable()) return;

        ButtonHandMask.Plate.Punch();
    }

    private void ShowStory()
    {
        Screen.Panel_Out();
        InputController.Instance.DisableInputForDelay(StoryLock);
        NarrativePanel.Active = true;
    }
}
