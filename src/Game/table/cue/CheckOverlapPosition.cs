namespace Vexmoor.Game;

/// <summary>The probe that tests a spot for the cue ball. It stays where it last looked.</summary>
public sealed class CheckOverlapPosition : Component
{
    private readonly List<Collider> _touched = [];

    public void setposition(Vector3 new_position) => Node.WorldPoint = new_position;

    /// <summary>Whether the spot is blocked: a free one touches the cloth and nothing else.</summary>
    public bool CheckPosition()
    {
        Query.Overlap(Node.WorldPoint, Node.Scale.X / 2, TableMasks.Placement, _touched);
        return _touched is not [{ Node.Name: TableTags.ClothName }];
    }
}
