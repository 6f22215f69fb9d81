namespace Vexmoor.Game;

/// <summary>One piece of an area. It arrives by moving this node, and lives on by moving the picture inside.</summary>
internal sealed class PieceView : Node
{
    private PieceView(AreaPiece piece, Picture art, int sortOrder) : base(piece.picture)
    {
        (Position, Box) = (piece.place, piece.BoxOf(art));
        SortOrder = sortOrder + Math.Clamp(piece.order, 1, AreaStage.Orders - 1);
        Add(new Sprite(art) { Pivot = piece.pivot }.As(out var sprite));

        // Its place is as good as chance for keeping neighbours out of step, and looks the same on every visit.
        var phase = (piece.place.X + piece.place.Y) * 0.137f;
        if (PieceMotions.Idle(piece.idle, sprite, phase) is { } idle) Attach(new Animator(idle));
    }

    /// <summary>What it covers when it stands, in the area's pixels.</summary>
    public Box Box { get; }

    /// <summary>Leaves out a piece whose picture the package lacks.</summary>
    public static List<PieceView> BuildAll(Area area, IEnumerable<AreaPiece> pieces, int sortOrder) =>
    [
        .. pieces.Select(piece => area.LoadPicture(piece.picture) is { } art ? new PieceView(piece, art, sortOrder) : null)
            .OfType<PieceView>(),
    ];
}
