namespace Vexmoor.Game;

/// <summary>The counters and panels around the table. docs/results.md describes how a level ends.</summary>
public sealed partial class Brelko_UIHandler : SceneSingleton<Brelko_UIHandler>
{
    private const float PowersFadeSeconds = 0.5f;

    public required HudBar _MainPanel { get; init; }

    /// <summary>Holds the power buttons, and fades them together.</summary>
    public required PowerDock _InGameBoosterPanel { get; init; }

    /// <summary>Every text that shows the coin balance.</summary>
    public required IReadOnlyList<Label> txt_totalcoins_counts { get; init; }

    /// <summary>The shots left.</summary>
    public float _MoveCounter { get; set; }

    /// <summary>The shots that the level began with.</summary>
    public int _TotalMoves { get; set; }

    /// <summary>The shots left just before the last strike took one.</summary>
    public float _last_saved_move_count { get; set; }

    /// <summary>The powers used in this level.</summary>
    public int _TotalPowers { get; set; }

    /// <summary>The level's number as it is shown.</summary>
    public int _LevelCounter
    {
        get;
        set => _MainPanel.LevelText.Text = TitleOf(field = value);
    }

    public bool is_user_out_of_sticks { get; set; }

    /// <summary>The coin balance as the screen shows it, which lags behind the real one until a win is collected.</summary>
    public float local_coins_on_start { get; set; }

    /// <inheritdoc cref="local_coins_on_start"/>
    public int local_stars_on_start { get; private set; }

    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;

    private static Brelko_LevelHandler Level => Brelko_LevelHandler.Instance;

    private static GameAnalyticsConfig Analytics => GameAnalyticsConfig.Instance;

    public void UpdateMove(int change)
    {
        _MoveCounter = Math.Max(0, _MoveCounter + change);
        is_user_out_of_sticks = _MoveCounter <= 0;
        UpdateMoveText();
        State.IsProcessing = false;
    }

    public void UpdateMoveText() => _MainPanel.Shots.Show((int)_MoveCounter);

    /// <summary>Gives one shot back and leaves the table as it is.</summary>
    public void AddMoveOnUndo()
    {
        _MoveCounter++;
        UpdateMoveText();
        UpdateBallText();
    }

    public void UpdateBallText()
    {
        var playing = Brelko_PlayingHandler.Instance;
        var toPot = playing.ObjectBalls.Where(ball => !ball.IsObstacleBall).Except(playing._PotedBalls);
        _MainPanel.Balls.Show(
            playing._PotedBalls.Count, Level.GetSpawnBallCounts(), toPot.Select(ball => ball.m_meshrenderer.Pattern));
    }

    public void UpdateCoins(int coins)
    {
        foreach (var text in txt_totalcoins_counts) text.Text = $"{coins}";
    }

    /// <summary>Slides the counters out of sight, or back.</summary>
    public void SetMainPanelClosed(bool isClosed) => _MainPanel.Slide(isClosed);

    /// <summary>Shows the shot that a potted cue ball costs, at its pocket.</summary>
    public void SpawnItemCollect(Vector2 position) => LostShot.Show(_MainPanel.Shots, position);

    public void stopSound() => Brelko_AudioManager.Instance.Stop(TableSound.Clock);

    protected override void OnEnable()
    {
        Listen(Data.OnLevelCoinsShown, UpdateCoins);
        Listen(Brelko_PlayingHandler.OnBallIsPotted, UpdateBallText);
        Listen(Brelko_GameHandler.OnScoreShown, score => _MainPanel.Score.Label.Text = score);
    }

    protected override void OnStart()
    {
        SetSprites(Prefs.GetInt(Brelko_StaticData.IsInverseOn) != 0);
        NoteBalances();
        UpdateCoins(Data.TotalCoins());

        leave_buttons.Active = !IsFirstLevel;
        _MainPanel.CueStoreButton.Active = StickStoreController.Exists;
    }

    private static string TitleOf(int levelNumber) => $"Level {levelNumber}";

    private void NoteBalances() => (local_coins_on_start, local_stars_on_start) = (Data.TotalCoins(), Data.TotalStars());

    private void FadePowers(float alpha)
    {
        _InGameBoosterPanel.StopTweens();
        _InGameBoosterPanel.FadeTo(alpha, PowersFadeSeconds).InRealTime();
    }
}
