namespace Vexmoor.Game;

/// <summary>The window of the day's tasks: the time left, the way to the day's chest, and a row for each task.</summary>
public sealed class DailyTaskPopup : Popup
{
    private const float Width = 1240;
    private const float ListHeight = 548;

    public DailyTaskPopup(Action onClose) : base(PopupTags.DailyTask, "Daily Tasks", Width, onClose: onClose)
    {
        var way = new Node { Size = new Vector2(760, 96) }.Holding(
            ToDayProgressImg.At(-40, 0),
            new Sprite(Effects.Glow, 170) { Tint = Palette.Gold, Alpha = 0.6f }.At(330, 6),
            ProgressTreasureBox.At(330, 6));
        Add(new Row(Space.Large) { TimerTxt, way });
        Add(DailyTaskContentRect);
    }

    /// <summary>The time left of the day.</summary>
    public TimerPill TimerTxt { get; } = new TimerPill(width: 230).Named("Task timer");

    /// <summary>Claimed tasks against the day's number, towards the chest.</summary>
    public Meter ToDayProgressImg { get; } = new Meter(Palette.Brass, 640, 54).Named("Tasks claimed");

    /// <summary>The day's chest, at the end of the bar. The chest of the reveal leaps from here.</summary>
    public Sprite ProgressTreasureBox { get; } = new Sprite(Icons.Chest, 112).Named("Task chest");

    public ScrollPane DailyTaskContentRect { get; } = new(Width - 120, ListHeight, gap: Space.Small);

    /// <summary>The rows built so far.</summary>
    public List<TaskCell> Rows { get; } = [];

    public TaskCell AddRow(DailyTaskController controller)
    {
        var row = new TaskRow(DailyTaskContentRect.View.Size.X - Space.Small);
        var cell = row.Attach(new TaskCell { View = row, Controller = controller });
        row.GoBtn.Bind(cell.GoBtnClick);
        row.ClaimBtn.Bind(cell.ClaimBtnClick);
        DailyTaskContentRect.Add(row);
        Rows.Add(cell);
        return cell;
    }

    public void ClearRows()
    {
        foreach (var cell in Rows) cell.Node.Destroy();
        Rows.Clear();
    }
}
