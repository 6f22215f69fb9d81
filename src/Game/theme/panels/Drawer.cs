namespace Vexmoor.Game;

/// <summary>Controls along an edge of the screen that slide out of sight together, and take no clicks meanwhile.</summary>
/// <param name="away">From its place to where it is out of sight.</param>
public class Drawer(string name, Vector2 away) : Node(name)
{
    private const float Seconds = 0.35f;

    public bool IsOut => IgnoresPointer;

    public void Slide(bool isOut)
    {
        if (isOut == IsOut) return;

        IgnoresPointer = isOut;
        this.StopTweens();
        this.MoveTo(isOut ? away : Vector2.Zero, Seconds).Eased(isOut ? Ease.InBack : Ease.OutBack).InRealTime();
    }
}
