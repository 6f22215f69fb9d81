/*
 * Sets a level up in two stages. OnCreate loads the record, builds the table with its obstacles
 * and places the cue ball; OnStart takes a life, spawns the other balls and schedules the booster
 * check. GetLeveldata must come first, because the later steps read _CurrentLevelData. In between,
 * OnEnable subscribes CheckInGameBoosters to the event that ConfigureLevels raises.
 */
namespace Vexmoor.Game;

// From the scene's creation to its first frame: the record, the table, the life.
public sealed partial class Brelko_LevelHandler
{
    private const int LastLevelWithStartEvent = 15;
    private const float BackdropSettleSeconds = 8;
    private const float BoosterCheckDelay = 1;
    private const float BoosterReportDelay = 0.5f;

    public required Node _Backgrounds { get; init; }

    /// <summary>The parent of the table, and of all that lies on it.</summary>
    public required Node _TableTransform { get; init; }

    public List<Node> WallSpawnObstacles { get; } = [];

    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;

    private static Brelko_PlayingHandler Playing => Brelko_PlayingHandler.Instance;

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private static GameAnalyticsConfig Analytics => GameAnalyticsConfig.Instance;

    protected override void OnCreate()
    {
        // The order matters: SpawnTables switches the obstacles on before OnLevelStart runs on the
        // table, and the cue ball joins the list of balls before OnStart adds the rest.
        GetLeveldata();
        SpawnTables();
        AddWhiteBall();
        Brelko_GridHandler.Instance.SetGridLayout();
        Playing._SpawnTables.OnLevelStart();
        AnalyticsHandle.Existing?.AddData();
    }

    protected override void OnEnable() => Listen(OnLevelConfigureComplete, CheckInGameBoosters);

    protected override void OnStart()
    {
        StrelvoBackgroundMusic.Existing?.CheckBackgroundMusic();
        Brelko_GameHandler.Instance.GetData();
        _Backgrounds.ScaleTo(1, BackdropSettleSeconds).InPool(TweenPool.Side);
        TakeLife();
        SpawnBalls();
        TaskHandler.Existing?.ResetTaskCounters();
        CallAfter(BoosterCheckDelay, Checkforboosters);
    }

    private void GetLeveldata()
    {
        _CurrentLevelID = Data.CurrentLevelIndex();
        // An edited record, if there is one, takes the place of the catalogue's.
        _CurrentLevelData = EditedRecord() ?? LevelCatalog.Current();
        // Sent before the level may be eased below, so the report carries the record's own
        // difficulty.
        ReportStart(_CurrentLevelID + 1);

        var isEased = Brelko_GameHandler.Instance.IsLevelEaseNeedToModified();
        if (isEased) _CurrentLevelData.LevelEaseMode = LevelEaseMode.Easy;
        CurrentEaseMode = isEased ? EaseMode.EasyEasy : _CurrentLevelData.level_difficulty_mode;
        Hud._LevelCounter = _CurrentLevelID + 1;
        PlayerAnalytics.Instance.StoreSuggestedMode(_CurrentLevelID);
    }

    /// <summary>
    /// Takes the number the player sees, one more than the index: index 14 is level 15, the last to
    /// send a start event. The progression is reported for later levels too.
    /// </summary>
    private void ReportStart(int number)
    {
        if (number <= LastLevelWithStartEvent) Analytics.SetLevelEvents(LevelEventKind.Started, number);
        Analytics.levelStartProgression(number);

        var label = _CurrentLevelData.LevelEaseMode;
        if (label == LevelEaseMode.SuperHard) Analytics.ParamEvents("On_SuperHardLevel_Started", $"Level {number}");
        if (label == LevelEaseMode.Hard) Analytics.ParamEvents("On_HardLevel_Started", $"Level {number}");
    }

    private void SpawnTables()
    {
        var level = _CurrentLevelData;
        // Comes first because PlaceWall and SwitchObstacles reach the table through
        // Playing._SpawnTables.
        _TableTransform.Add(TableBuilder.Build(TableTemplates.All[level._TableData.TableID]).Node);
        if (level._TableData.IsWallObstacleEnable) level._TableData.ObstacleData.ForEach(PlaceWall);
        if (level.LevelMode == LevelMode.LuckyShot) _TableTransform.Add(LuckyRings.Of(level.LukcyShot).Build());
        if (level.IsCoinBonusLevel) _TableTransform.Add(CoinDesigns.Build(level.CoinBonus));

        SetMoveCounter();
        SwitchObstacles(Playing._SpawnTables, level._TableData);
    }

    private void PlaceWall(WallObstacle entry)
    {
        // ObstacleIndex picks the angle from a separate list, so WallRotation needs an entry for
        // each index in use. Only its Z turns the wall.
        var rotation = _CurrentLevelData._TableData.WallRotation[entry.ObstacleIndex];
        var wall = WallBuilder.Build().At(entry.Position.XY).Turned(rotation.Z);
        Playing._SpawnTables.WallObstacleParent.Add(wall);
        WallSpawnObstacles.Add(wall);
    }

    /// <summary>
    /// The switches are only ever turned on here: one already set on the table stays set when the
    /// record lacks it. The pocket index is simply overwritten.
    /// </summary>
    private static void SwitchObstacles(Brelko_TableHandler table, TableData record)
    {
        table.IsPortleActivated |= record.IsPortleActivated;
        table.IsWindEnbale |= record.IsWindEnable;
        table.IsMagnetEnbale |= record.IsMagnetEnable;
        table.IsSpikeActivated |= record.IsSpikeActivated;
        table.IsMoveablePocketActivated |= record.IsMoveablePocketActivated;
        table.MoveablePocketIndex = record.MoveablePocketIndex;
    }

    private void SetMoveCounter()
    {
        // Both start equal, so the moves used can be told later from the difference.
        Hud._MoveCounter = Hud._TotalMoves = _CurrentLevelData._TotalMoveCounts;
        Hud.UpdateBallText();
        if (Vexmoor_BoostersHandle.IsChosen(Powers.MoveBooster)) ApplyAimAssist();
    }

    /// <summary>The booster is spent later, when its line is revealed.</summary>
    private void ApplyAimAssist()
    {
        Analytics.ParamEvents("On_Boosters_Selected", $"Aim_Assist:Level_{Data.CurrentLevelNumber()}");
        TaskHandler.Existing?.PowerUserTask(Powers.MoveBooster, 1);
        CallAfter(BoosterReportDelay, () => AnalyticsHandle.Existing?.AimPowerSelect());
        Prefs.SetFlag(Powers.MoveBooster.UnlockedKey);
        IsLegnthBooster = true;
        // The usual aiming graphics are hidden while the booster's own line is still to be
        // revealed.
        Cue._line03.SetDisable();
        Cue._DirectionFlow.SetDisable();
    }

    /// <summary>The first level costs nothing, and its win gives a life all the same.</summary>
    private void TakeLife()
    {
        // Returns before the flag is set, so with unlimited lives this start does not earn a life
        // back on a win.
        if (Vexmoor_PowerData.Instance.IsLivesUnlimited()) return;

        // The first level and the editor skip the cost but still reach the flag below.
        if (_CurrentLevelID > 0 && !is_editor_mode) Brelko_LivesHandler.Instance.lostLife();
        is_lives_deducted_while_starting = true;
    }
}
