namespace Vexmoor.Game;

/// <summary>The level button, between the way to the area's tasks and the way to all areas.</summary>
public sealed class BottomBar : Drawer
{
    public BottomBar() : base("BottomBar", away: new Vector2(0, -280))
    {
        Add(Tasks.Holding(TaskBadge.At(208, 58).Hidden()).At(-696, -449));
        Add(Level.At(0, -436));
        Add(Areas.At(852, -449));
        Areas.Face.Holding(new Sprite(Icons.Map, 84).At(0, 18), new Label("Areas", TextStyle.Caption.On(Palette.Sky)).At(0, -32));
    }

    public Button Tasks { get; } = new Button("", ButtonStyle.Blue.Rimmed, () => Screen.OnTaskButtonClick()).Sized(462, 140).Named("Tasks");

    /// <summary>Counts the props that the player can afford.</summary>
    public Badge TaskBadge { get; } = new("");

    public LevelButton Level { get; } = new(() => Screen.OnLevelButtonClick());

    public Button Areas { get; } = new Button("", ButtonStyle.Blue.Rimmed, () => Screen.OpenAreaScreen()).Sized(150, 140).Named("Areas");

    private static MainScreen Screen => MainScreen.Instance;
}
