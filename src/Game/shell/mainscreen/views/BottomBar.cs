namespace Vexmoor.Game;

/// <summary>The level button, between the way to the area's tasks and the way to all areas.</summary>
public sealed class BottomBar : Drawer
{
    public BottomBar() : base("BottomBar", away: new Vector2(0, -280))
    {
        Add(Tasks.At(-696, -449));
        Add(Level.At(0, -436));
        Add(Areas.At(852, -449));
    }

    public TaskButton Tasks { get; } = new(() => Screen.OnTaskButtonClick());

    public LevelButton Level { get; } = new(() => Screen.OnLevelButtonClick());

    public AreasButton Areas { get; } = new(() => Screen.OpenAreaScreen());

    private static MainScreen Screen => MainScreen.Instance;
}
