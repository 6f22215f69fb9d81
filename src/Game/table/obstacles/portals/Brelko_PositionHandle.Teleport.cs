namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle
{
    /// <summary>The game seconds after a jump in which no portal takes the ball.</summary>
    public const float TeleportSeconds = 0.5f;

    /// <summary>Moves the ball with its velocity, but without its spin. A coordinate of 0 is kept as it is.</summary>
    public void TeleportPosition(float x, float y)
    {
        if (IsTeleport) return;

        var (velocity, from) = (Rb.Velocity, Node.WorldPosition);
        (Rb.IsKinematic, IsTeleport) = (true, true);
        Node.WorldPoint = new Vector3(x == 0 ? from.X : x, y == 0 ? from.Y : y, Brelko_GameHandler.zaxis);
        Rb.IsKinematic = false;
        Rb.Velocity = velocity;
        CallAfter(TeleportSeconds, TeleportExit);
    }

    private void TeleportExit() => IsTeleport = false;
}
