namespace Vexmoor.Game;

/// <summary>The task window's look: the player's stars and the way to the area's chest, over the cards.</summary>
public sealed class TaskPopup : Popup
{
    private const float Width = 1060;
    private const float BaizeHeight = 560;

    public TaskPopup() : base(PopupTags.Task, "", Width, onClose: StackManager.Back)
    {
        var way = new Node { Size = new Vector2(640, 84) }.Holding(_progressBar.At(-24, 0), Chest.At(268, 4));
        Add(new Row(Space.Large) { StarCounter, way });
        Add(new Panel(PanelStyle.Baize, Board.InnerWidth, BaizeHeight).Holding(_taskContainer));
    }

    public CounterPill StarCounter { get; } = new CounterPill(Icons.Star, width: 210).Named("TaskStars");

    public Meter _progressBar { get; } = new Meter(Palette.Brass, 580, 54).Named("TaskProgress");

    /// <summary>The area's chest, at the end of the bar.</summary>
    public Sprite Chest { get; } = new(Icons.Chest, 108);

    public Row _taskContainer { get; } = new();

    public Node task_leave_button => Board.CloseButton!;

    public TaskObject AddCard(int taskNum, AreaObject prop, Picture? picture)
    {
        var view = new TaskCard(prop, picture).Named($"Task{taskNum}");
        var card = view.Attach(new TaskObject { _taskNum = taskNum, Prop = prop, View = view });
        view.Bind(card);
        _taskContainer.Add(view);
        return card;
    }
}
