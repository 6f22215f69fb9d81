namespace Vexmoor.Game;

/// <summary>The counters and panels around the table.</summary>
public sealed partial class Brelko_UIHandler : SceneSingleton<Brelko_UIHandler>
{
    public static readonly GameEvent OnBoosterSelected = new();
    public static readonly GameEvent OnBoosterClosed = new();

    /// <summary>The pause panel.</summary>
    public required Node _LeavePanel { get; init; }

    public required Label _MoveCountText { get; init; }

    public required Label _BallRemainingText { get; init; }

    /// <summary>The shots left.</summary>
    public float _MoveCounter { get; set; }

    /// <summary>The shots that the level began with.</summary>
    public int _TotalMoves { get; set; }

    /// <summary>The shots left just before the last strike took one.</summary>
    public float _last_saved_move_count { get; set; }

    public int _TotalPowers { get; set; }

    /// <summary>The level's number as it is shown.</summary>
    public int _LevelCounter { get; set; }

    public bool is_user_out_of_sticks { get; set; }

    /// <summary>The level's target is met.</summary>
    public bool _IsWinning { get; set; }

    /// <summary>The result is final, and play is closed for good.</summary>
    public bool _IsGameCompleted { get; set; }

    /// <summary>The continue offer is open.</summary>
    public bool _IsTempGameCompleted { get; set; }

    /// <summary>The coin balance as it is shown, which lags behind a win's pay.</summary>
    public float local_coins_on_start { get; set; }

    public void UpdateCoins(int coins)
    {
    }

    public void UpdateMove(int change)
    {
        _MoveCounter = Math.Max(0, _MoveCounter + change);
        is_user_out_of_sticks = _MoveCounter <= 0;
        UpdateMoveText();
        Brelko_GameHandler.Instance.IsProcessing = false;
    }

    public void UpdateMoveText() => _MoveCountText.Text = $"{_MoveCounter:00}";

    public void UpdateBallText() => _BallRemainingText.Text =
        $"{Brelko_PlayingHandler.Instance._PotedBalls.Count} / {Brelko_LevelHandler.Instance.GetSpawnBallCounts()}";

    /// <summary>Shows which set of balls the level is played with.</summary>
    public void ShowBallKind(BallKind kind)
    {
    }

    public void OnBoosterCloseEvent() => OnBoosterClosed.Raise();

    public void stopSound() => Brelko_AudioManager.Instance.Stop(TableSound.Clock);

    /// <summary>Ends the level if it is won or out of shots.</summary>
    public void CheckForWin()
    {
        if (_IsGameCompleted || !(_IsWinning || is_user_out_of_sticks)) return;

        _IsGameCompleted = true;
        Brelko_GameHandler.Instance.IsWinning = _IsWinning;
        Brelko_GameHandler.Instance.iLost = !_IsWinning;
    }

    /// <summary>A retry found no life: the lives popup takes the result panel's place.</summary>
    public void NoLifesForRestart()
    {
    }

    /// <summary>A power's popup is open.</summary>
    public bool IsBoosterSelectionShown => false;

    /// <summary>Slides the counters out of sight, or back.</summary>
    public void SetMainPanelClosed(bool isClosed)
    {
    }

    /// <summary>Shows the shot that a potted cue ball costs, at its pocket.</summary>
    public void SpawnItemCollect(Vector2 position)
    {
    }

    /// <summary>The pause button.</summary>
    public Clickable leave_buttons { get; init; } = new(Vector2.Zero);

    public void OnBoosterStartEvent() => OnBoosterSelected.Raise();

    /// <summary>The bonus screen has handed the win back.</summary>
    public bool is_reward_added_in_background { get; set; }

    /// <summary>Builds the result after so many game seconds.</summary>
    public void CreateResult(float delay)
    {
    }

    /// <summary>Grants the win, once.</summary>
    public void OnPlayerRewards()
    {
    }
}
