/*
 * Translates between the form's controls and a LevelData record. BuildRecord and BuildTable share
 * one NumberReader with the wall rows, and ReadForm looks at its Fault afterwards, so a built
 * record counts only when that is empty. Fill goes the other way: it sets the plain fields, then
 * rebuilds the ball rows, then the table's choices and walls. Both ways cast dropdown indices
 * straight to and from the enumerations, so a new option must take the same place in both.
 */
namespace Vexmoor.Game;

// From the form to a record, and back. The enumerations are the dropdowns' options, in their order.
public sealed partial class brelko_LevelEditor
{
    private const int MostShots = 99;

    private enum BallSet { Striped, Solid, Snooker }

    private enum GameType { Normal, LitPocket, OneBall }

    private enum Force { None, Portals, Wind, WindAndPortals, Magnet }

    /// <summary>
    /// The dropdown's index is read as a set of bits, so its options must run none, walls, pocket,
    /// both: index 3 is 1 | 2, and passes both HasFlag tests.
    /// </summary>
    [Flags]
    private enum Furniture { None = 0, Walls = 1, MoveablePocket = 2 }

    private LevelData BuildRecord(NumberReader numbers)
    {
        // A typed count may differ from the rows that exist. With 8 rows, a count of 5 takes the
        // first five and a count of 10 still gives 8, so _TotalBalls is taken from this list and
        // agrees with _BallsID.
        var balls = _balls.Take(ReadBallCount(numbers)).ToList();
        var game = (GameType)Form.game_types.Index;
        return new LevelData
        {
            LevelEaseMode = (LevelEaseMode)Form.level_ease_dropdown.Index,
            IsHightlightPocketGame = game == GameType.LitPocket,
            IsOneBallGame = game == GameType.OneBall,
            _TotalBalls = balls.Count,
            _TotalMoveCounts = numbers.Whole(Form.total_moves, 1, MostShots),
            _IsRandomPosition = !HasFixedPlaces,
            _BallsID = balls.ConvertAll(row => row.Record),
            IsContainObstacleBall = balls.Exists(row => row.Record.IsObstacleBall),
            _MandantoryBallPosition = HasFixedPlaces ? balls.ConvertAll(row => OnCloth(row.Spot)) : [],
            _WhiteBallPosition = OnCloth(Form.CueBallPlace),
            _TableData = BuildTable(numbers),
        };

        // Reads a place's fields through the shared reader and sets every ball at the same depth.
        Vector3 OnCloth(PlaceFields place) => new(numbers.Place(place), TableLayout.BallDepth);
    }

    private TableData BuildTable(NumberReader numbers)
    {
        // The index becomes several flags in the record: WindAndPortals turns on both
        // IsPortleActivated and IsWindEnable, while Magnet turns on only its own.
        var (set, force) = ((BallSet)Form.ball_types.Index, (Force)Form.obstacle_select_dropdown.Index);
        var (hasWalls, hasPocket) = (ChosenFurniture.HasFlag(Furniture.Walls), ChosenFurniture.HasFlag(Furniture.MoveablePocket));
        return new TableData
        {
            TableID = Form.table_data.Index,
            IsSolidBalls = set == BallSet.Solid,
            IsSnookerBalls = set == BallSet.Snooker,
            IsPortleActivated = force is Force.Portals or Force.WindAndPortals,
            IsWindEnable = force is Force.Wind or Force.WindAndPortals,
            IsMagnetEnable = force == Force.Magnet,
            IsMoveablePocketActivated = hasPocket,
            MoveablePocketIndex = hasPocket ? Form.moveable_pocket_dropdown.Index : 0,
            IsWallObstacleEnable = hasWalls,
            ObstacleData = hasWalls ? _walls.ConvertAll(row => row.Read(numbers)) : [],
        };
    }

    /// <summary>
    /// FillBalls must run before FillTable, which ends in CheckOnValueChanged. That call chooses
    /// between the ball panels by ball_ease_position, which FillBalls sets.
    /// </summary>
    private void Fill(LevelData record)
    {
        Form.level_ease_dropdown.Index = (int)record.LevelEaseMode;
        Form.total_moves.Text = $"{record._TotalMoveCounts}";
        Form.CueBallPlace.Show(record._WhiteBallPosition);
        // The first match wins, so a record with both flags set shows as LitPocket.
        Form.game_types.Index = (int)(record switch
        {
            { IsHightlightPocketGame: true } => GameType.LitPocket,
            { IsOneBallGame: true } => GameType.OneBall,
            _ => GameType.Normal,
        });
        FillBalls(record);
        FillTable(record._TableData);
    }

    private void FillBalls(LevelData record)
    {
        // Recorded places decide the mode: any at all means fixed places, and none means random
        // ones.
        var places = record._MandantoryBallPosition;
        Form.ball_ease_position.Index = places.Count > 0 ? 0 : 1;
        // With places, a count of 0 only clears the old rows, and the loop below adds the recorded
        // ones. Without them, default rows are made, no more than MostBalls however many the
        // record asks for.
        MakeDefaultBalls(places.Count > 0 ? 0 : Math.Min(record._TotalBalls, LevelRules.MostBalls));
        // Zip stops at the shorter list, so a place without a ball, or a ball without a place,
        // gets no row.
        foreach (var (number, (place, ball)) in places.Zip(record._BallsID).Index()) AddBall(number).RestoreData(place, ball);
    }

    private void FillTable(TableData table)
    {
        Form.table_data.Index = table.TableID;
        Form.ball_types.Index = (int)(table switch
        {
            { IsSolidBalls: true } => BallSet.Solid,
            { IsSnookerBalls: true } => BallSet.Snooker,
            _ => BallSet.Striped,
        });
        // Portals are tested first and look at the wind themselves, since both flags together are
        // a single option. A magnet shows only when neither of those is on.
        Form.obstacle_select_dropdown.Index = (int)(table switch
        {
            { IsPortleActivated: true } => table.IsWindEnable ? Force.WindAndPortals : Force.Portals,
            { IsWindEnable: true } => Force.Wind,
            { IsMagnetEnable: true } => Force.Magnet,
            _ => Force.None,
        });
        Form.obstacle_wall_dropdown.Index = (int)((table.IsWallObstacleEnable ? Furniture.Walls : Furniture.None)
            | (table.IsMoveablePocketActivated ? Furniture.MoveablePocket : Furniture.None));

        // AddWall appends to _walls, so the walls of the level shown before must go first.
        ClearWalls();
        foreach (var (number, wall) in table.ObstacleData.Index()) AddWall(number).RestoreData(wall);

        // The table's tracks must be listed before one of them can be chosen.
        CheckOnValueChanged();
        Form.moveable_pocket_dropdown.Index = table.MoveablePocketIndex;
    }
}
