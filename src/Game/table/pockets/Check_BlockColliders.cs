namespace Vexmoor.Game;

/// <summary>The place where a pocket's blocker would stand, which must be clear of balls before it is raised.</summary>
public sealed class Check_BlockColliders(float radius) : Component
{
    private readonly List<Collider> _found = [];

    public bool IsAvailable { get; private set; } = true;

    public void CheckForPosition() => IsAvailable = Query.Overlap(Node.WorldPoint, radius, TableMasks.Balls, _found) == 0;
}
