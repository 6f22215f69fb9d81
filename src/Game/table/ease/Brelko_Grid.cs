namespace Vexmoor.Game;

/// <summary>One cell of the ease grid.</summary>
public sealed class Brelko_Grid(Vector2 position)
{
    private const float ProbeRadius = 0.275f;

    /// <summary>The angle that stands for a pocket which is shut.</summary>
    private const float BlockedAngle = 25;

    private readonly List<Collider> _touched = [];

    public Vector2 Position => position;

    public EaseMode EaseLevel { get; private set; }

    /// <summary>Rates the pot of a ball lying here into the nearest pocket.</summary>
    public void GetData(Vector2 cueBall, IEnumerable<Brelko_Pots> pockets)
    {
        var nearest = pockets.MinBy(pocket => Vector2.DistanceSquared(pocket.Node.WorldPosition, position))!;
        var hole = nearest.Node.WorldPosition;
        var angle = nearest.IsPocketBlock ? BlockedAngle : ShotEase.AngleAt(cueBall, hole, position);
        EaseLevel = ShotEase.ClassOf(angle, Vector2.Distance(hole, position));
    }

    /// <summary>True when the cell is <b>free</b>: a ball here would touch nothing but the cloth.</summary>
    public bool CheckCollision()
    {
        Query.Overlap(new Vector3(position, Brelko_GameHandler.zaxis), ProbeRadius, LayerMask.All, _touched);
        return _touched is [] or [{ Node.Name: TableTags.ClothName }];
    }

    /// <summary>Brings this cell's place in the grid's free list up to date.</summary>
    public void updateposition()
    {
        var free = Brelko_GridHandler.Instance.AvailablePosition;
        free.Remove(this);
        if (CheckCollision()) free.Add(this);
    }
}
