namespace Vexmoor.Game;

// The form's rows of balls and walls, and the panels that its choices show.
public sealed partial class brelko_LevelEditor
{
    /// <summary>In the order of their making, which is the record's. The form shows the newest on top.</summary>
    private readonly List<brelko_BallEditor> _balls = [];

    private readonly List<brelko_ball_obstacle_wall_editor> _walls = [];

    private bool HasFixedPlaces => Form.ball_ease_position.Index == 0;

    private Furniture ChosenFurniture => (Furniture)Form.obstacle_wall_dropdown.Index;

    /// <summary>A new count starts the rows afresh. Leaving the field with the count unchanged keeps them.</summary>
    public void on_total_ball_changed()
    {
        var numbers = new NumberReader();
        var count = ReadBallCount(numbers);
        if (numbers.Fault is { } fault) Form.Complain(fault);
        else if (count != _balls.Count) MakeDefaultBalls(count);
    }

    public void Add_SpawnBall()
    {
        if (_balls.Count == LevelRules.MostBalls) Form.Complain($"A level has at most {LevelRules.MostBalls} balls.");
        else AddBall(_balls.Count + 1);
    }

    public void Add_Obstacle_Wall() => AddWall(_walls.Count + 1);

    /// <summary>Shows the panels that the form's choices call for.</summary>
    public void CheckOnValueChanged()
    {
        (Form.BallPanel.Active, Form.RandomPanel.Active) = (HasFixedPlaces, !HasFixedPlaces);
        Form.WallPanel.Active = ChosenFurniture.HasFlag(Furniture.Walls);
        Form.TrackPanel.Active = ChosenFurniture.HasFlag(Furniture.MoveablePocket);
        SetMoveablePocketsOptions();
    }

    private void SetMoveablePocketsOptions() =>
        Form.moveable_pocket_dropdown.Options = EditorForm.Counting(1, TableTemplates.All[Form.table_data.Index].Tracks.Count);

    private int ReadBallCount(NumberReader numbers) => numbers.Whole(Form.total_balls, 1, LevelRules.MostBalls);

    private void MakeDefaultBalls(int count)
    {
        ClearBalls();
        for (var number = 1; number <= count; number++) AddBall(number);
    }

    private brelko_BallEditor AddBall(int number)
    {
        var row = AddRow(new brelko_BallEditor(number), _balls, Form.BallRows);
        row.Delete.Bind(ShowBallCount);
        ShowBallCount();
        return row;
    }

    private brelko_ball_obstacle_wall_editor AddWall(int number) =>
        AddRow(new brelko_ball_obstacle_wall_editor(number), _walls, Form.WallRows);

    private static T AddRow<T>(T row, List<T> rows, Node panel) where T : PlaceRow
    {
        rows.Add(row);
        panel.Add(row);
        row.SiblingIndex = 0;
        row.Delete.Bind(() => rows.Remove(row));
        row.Delete.Bind(row.Destroy);
        return row;
    }

    private void ShowBallCount() => Form.total_balls.Text = $"{_balls.Count}";

    private void ClearBalls()
    {
        Form.BallRows.DestroyChildren();
        _balls.Clear();
    }

    private void ClearWalls()
    {
        Form.WallRows.DestroyChildren();
        _walls.Clear();
    }
}
