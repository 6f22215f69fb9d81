namespace Vexmoor.Game;

/// <summary>A wall that can be dragged in the level editor.</summary>
public sealed class brelko_ball_obstacle : brelko_obstacle_wall, IPointerTarget
{
    private EditorDrag Drag => field ??= new EditorDrag(this);

    public void OnPress() => Drag.Begin();

    public void OnDrag() => Drag.Follow();
}
