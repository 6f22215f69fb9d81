/*
 * Leads from the level button to the level popup. OpenLevelPlayPanel refreshes the level's data
 * and then opens the popup, or the notice about more levels once the tables are cleared.
 * SetLevelEase stores the kind of level and dresses both the button and the popup, and later steps
 * read that kind for the title and the points tag.
 */
namespace Vexmoor.Game;

// The level button, and the popup that it opens.
public sealed partial class MainScreen
{
    private const float LevelPopupLock = 0.7f;
    /// <summary>
    /// Index 9 is level 10, so the hand shows on levels 1 to 10, except where a booster is
    /// introduced.
    /// </summary>
    private const int LastIndexWithHand = 9;

    private LevelEaseMode _levelLabel;

    /// <summary>The level popup.</summary>
    public required LevelPopup m_playingpanel { get; init; }

    public required MoreLevelsNotice m_morelevelspanel { get; init; }

    public Button _levelBtn => Bottom.Level;

    public Button _levelPlayBtn => m_playingpanel.Play;

    public void OnLevelButtonClick()
    {
        if (!GameStartStack.Instance.IsGameStartStackOn) OpenLevelPlayPanel();
    }

    public void OpenLevelPlayPanel()
    {
        // A busy screen gets no popup; the start stack is told to go on instead.
        if (!IsIdle)
        {
            GameStartStack.Resume();
            return;
        }

        GameStartStack.Instance.Skip(OpenLevelPlayPanel);
        Prefs.SetFlag(Playerprefs.StarCollected, false);
        // Comes before SetLevelData, so that the button's title and the test for cleared tables
        // use the level just typed in.
        DebugControls.Existing?.setlevel();
        SetLevelData();
        if (AreTablesCleared) OpenMoreLevels();
        else OpenLevelPopup();
    }

    /// <summary>The notice that nothing is left to play or to decorate, worded for what the player has finished.</summary>
    public void OpenMoreLevels()
    {
        var areas = AreaManager.Instance;
        // The test above 0 matters: with nothing to load, 0 placed of 0 would pass for a finished
        // area.
        var isLastAreaDone = !Data.IsNextAreaAvailable() && areas.totalObjectToLoad > 0
            && areas.task_windows.current_area_total_placedobjects >= areas.totalObjectToLoad;
        m_morelevelspanel.Tell(isLastAreaDone, AreTablesCleared);
        UIExtension.Animate(m_morelevelspanel);
    }

    /// <summary>Dresses the level button and the popup for a kind of level.</summary>
    public void SetLevelEase(LevelEaseMode label)
    {
        // Stored first, because ShowDoublePoints at the end works out its multiplier from it.
        _levelLabel = label;
        var skin = LevelSkin.Of(label);
        Bottom.Level.Dress(skin);
        m_playingpanel.Dress(skin, hasBoosters: label != LevelEaseMode.BonusLevel);
        m_playingpanel.Tooltip.Active = false;
        ShowDoublePoints();
    }

    /// <summary>For a reward that lands on the level button.</summary>
    public void LevelButtonBlastExplosion() => Bottom.Level.Burst.Play();

    /// <summary>
    /// Takes the last entry as the highest index: if it is 99, index 99 can still be played and 100
    /// means cleared. The list must not be empty.
    /// </summary>
    private static bool AreTablesCleared => Data.CurrentLevelIndex() > LevelCatalog.Indexes()[^1];

    private static string TitleOf(int levelNumber) => $"{Localization.GetLocalizedString(Localization.LevelKey)} {levelNumber}";

    private void SetLevelData()
    {
        SceneHandler.Instance.GetLeveldata();
        _levelBtn.Text = TitleOf(Data.CurrentLevelNumber());
    }

    private void OpenLevelPopup()
    {
        // The gate opens again by itself after 0.7 seconds, unless another use of it comes first.
        InputController.Instance.DisableInputForDelay(LevelPopupLock);
        Analytics.InvokeEvents("Level_Button_Clicked");
        GetLevelData();
        if (Brelko_PlayingInfoHandler.Existing is { IsTutorialEnable: true, IsButtonTaskActive: true } lesson)
        {
            lesson.CloseButtonMask();
        }

        UIExtension.Animate(m_playingpanel);
        Vexmoor_BoostersHandle.Instance.CheckBoosters();
        Vexmoor_BoostersHandle.Instance.checkforunlockedboosters();
    }

    private void GetLevelData()
    {
        var (level, index) = (LevelCatalog.Current(), Data.CurrentLevelIndex());
        var title = _levelLabel == LevelEaseMode.BonusLevel ? "Bonus Level" : TitleOf(index + 1);
        m_playingpanel.Show(title, level._TotalBalls, level._TotalMoveCounts, BallSets.TargetsOf(level));
        _levelPlayBtn.Interactable = true;

        // On a booster's first level the hand waits for the lesson.
        m_playingpanel.Hand.Active = index <= LastIndexWithHand && Vexmoor_BoostersHandle.IntroducedAt(index) is null;
        Vexmoor_BoostersHandle.Instance.SetBoosterData();
    }
}
