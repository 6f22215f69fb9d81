namespace Vexmoor.Game;

/// <summary>A wall, which turns solid once the level is configured.</summary>
public class brelko_obstacle_wall : Component
{
    public required Collider Stones { get; init; }

    public void ActiveCollision() => Stones.IsTrigger = false;

    /// <summary>As a trigger it lets the balls fan out through it, yet no random place is drawn inside it.</summary>
    protected override void OnCreate() => Stones.IsTrigger = true;

    protected override void OnEnable() => Listen(Brelko_LevelHandler.OnLevelConfigureComplete, ActiveCollision);
}
