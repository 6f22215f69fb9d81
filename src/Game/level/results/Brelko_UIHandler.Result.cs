namespace Vexmoor.Game;

// From the end of a shot to the end of the level: won, lost, or out of shots with an offer.
public sealed partial class Brelko_UIHandler
{
    private const float ResultDelay = 0.25f;
    private const int LastLevelWithResultEvent = 15;

    public required ResultPopup _StatePanel { get; init; }

    public Node _LevelFailedPanel => _StatePanel.Failed;

    /// <summary>The level's target is met.</summary>
    public bool _IsWinning { get; set; }

    /// <summary>The result is final, and play is closed for good.</summary>
    public bool _IsGameCompleted { get; set; }

    public bool _IsPlayerWon { get; private set; }

    /// <summary>The bonus screen is over, and has handed back.</summary>
    public bool is_reward_added_in_background { get; set; }

    private static LevelEaseMode LevelLabel => Level._CurrentLevelData.LevelEaseMode;

    private static bool IsFirstLevel => Data.CurrentLevelIndex() == 0;

    private bool MayOfferContinue => !IsFirstLevel && Level.CurrentMode != LevelMode.LuckyShot && !is_continue_playing_not_enable;

    /// <summary>Ends the level if it is won or out of shots.</summary>
    public void CheckForWin()
    {
        if (_IsGameCompleted || _IsTempGameCompleted) return;

        if (_IsWinning) DeclareWin();
        else if (is_user_out_of_sticks && MayOfferContinue) OfferContinue();
        else if (is_user_out_of_sticks) DeclareLoss();
    }

    /// <summary>A win comes here twice: before its bonus screen, and after it.</summary>
    public void CreateResult(float delay) => CallAfter(delay, SetStateOfCurrentLevel);

    /// <summary>Brings the result popup back, after the shop or another popup has stood in its place.</summary>
    public void OpenResultPopup()
    {
        UpdateCoins(Data.TotalCoins());
        UIExtension.Animate(_StatePanel);
    }

    private void DeclareWin()
    {
        _IsGameCompleted = _IsPlayerWon = State.IsWinning = true;
        leave_buttons.Interactable = false;
        Brelko_StrikeHandler.Instance.CheckForAllComboStrike();
    }

    private void DeclareLoss()
    {
        _IsGameCompleted = State.iLost = true;
        leave_buttons.Interactable = false;
        CreateResult(ResultDelay);
    }

    private void SetStateOfCurrentLevel()
    {
        if (Level.is_editor_mode) StackManager.Back();
        else if (_IsPlayerWon && !is_reward_added_in_background) OnComboCollect();
        else EndLevel();
    }

    private static void OnComboCollect() => Brelko_CollectCombos.Instance.LevelCompleteIntro();

    private void EndLevel()
    {
        TaskHandler.Existing?.LevelCompleteTask(_IsPlayerWon, isAllCombo: !Brelko_StrikeHandler.Instance.AllComboIsNotPossible);
        OnLevelComplete();
        if (!_IsPlayerWon)
        {
            OnPlayerLose();
            return;
        }

        Brelko_TimeManager.Instance.UpdatePhysicsSettings();
        OnPlayerRewards();
        RewardBox.ShowThen(OnPlayerWon);
    }

    private void OnLevelComplete()
    {
        Brelko_MoveHandle.Existing?.ClearData();
        _ContinuePanel.SetDisable();
        if (_IsPlayerWon) SetMainPanelClosed(true);
        else FadePowers(0);
        Brelko_PowerHandle.Instance.HideControl(false);

        State.AddData();
        var usedShare = (_TotalMoves - _MoveCounter) / _TotalMoves;
        PlayerAnalytics.Instance.UpdateRatingAndSessionDetails(_LevelCounter, usedShare, RatedAs(), _TotalPowers, _IsPlayerWon);
    }

    private static session_level_mode RatedAs() => (int)Level.CurrentEaseMode switch
    {
        0 or 1 or 2 => session_level_mode.Easy,
        3 or 4 => session_level_mode.Medium,
        _ => session_level_mode.Hard,
    };

    // The life was taken when the level began, so a loss takes none.
    private void OnPlayerLose()
    {
        if (!_StatePanel.Active) AnnounceResultPopup();
        if (Prefs.IsSet(Brelko_TutorialHandle.ReachedLastShotKey)) Prefs.SetFlag(Playerprefs.SceneTutorialComplete, false);
        Prefs.SetInt(Playerprefs.LevelCompletedStreaks, 0);
        State.AddToLevelRetries();
        ReportLoss();

        DressForFailure();
        _StatePanel.Failed.Show(Brelko_PlayingHandler.Instance._PotedBalls.Count, Level.GetSpawnBallCounts());
        _StatePanel.Failed.LeaveButton.Active = !IsFirstLevel;
        _LevelFailedPanel.SetEnable();
        Vexmoor_BoostersHandle.Existing?.SetBoosterData();
        Vexmoor_BoostersHandle.Existing?.CheckBoosters();
    }

    private void AnnounceResultPopup()
    {
        Analytics.InvokeEvents("Level_failed_popup_open");
        OpenResultPopup();
    }

    private void DressForFailure()
    {
        _StatePanel.Dress(LevelLabel, Level.CurrentMode);
        _StatePanel.Title.Text = LevelLabel == LevelEaseMode.BonusLevel ? "Bonus Level" : TitleOf(_LevelCounter);
    }

    private void ReportLoss()
    {
        Analytics.levelFailProgression(_LevelCounter);
        ReportOutcome(LevelEventKind.Failed, "failed");
        if (Level.is_extra_moves_selected) Analytics.ParamEvents("On_Level_Failed_Extra_Moves_Used", $"Level_{_LevelCounter}");
    }

    /// <param name="ending">The last word of the events that only hard levels send.</param>
    private void ReportOutcome(string kind, string ending)
    {
        if (_LevelCounter <= LastLevelWithResultEvent) Analytics.SetLevelEvents(kind, _LevelCounter);
        if (LevelLabel == LevelEaseMode.Hard) Analytics.ParamEvents($"On_HardLevel_{ending}", $"Level {_LevelCounter}");
        if (LevelLabel == LevelEaseMode.SuperHard) Analytics.ParamEvents($"On_SuperHardLevel_{ending}", $"Level {_LevelCounter}");
    }
}
