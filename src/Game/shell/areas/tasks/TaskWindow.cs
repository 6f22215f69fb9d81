namespace Vexmoor.Game;

/// <summary>The props that the player may buy for the current area.</summary>
public sealed partial class TaskWindow : SceneSingleton<TaskWindow>
{
    /// <summary>Fills the window afresh under the area's name, and opens it while a prop is left to offer.</summary>
    public void Open()
    {
    }
}
