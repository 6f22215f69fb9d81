namespace Vexmoor.Game;

/// <summary>A kind of table: its look, and where its obstacles lie. All kinds have the same measures.</summary>
/// <param name="Zone">The pocket about which wind or magnet acts.</param>
/// <param name="Spikes">The cushions that carry a strip of spikes.</param>
public sealed record TableTemplate(Ramp Cloth, PocketName Zone, PortalPair Portals, IReadOnlyList<CushionName> Spikes)
{
    /// <summary>By a level's <c>MoveablePocketIndex</c>.</summary>
    public required IReadOnlyList<PocketTrack> Tracks { get; init; }

    /// <summary>The place of the exploding obstacle. Unlike the others it needs no switch in the level.</summary>
    public Vector2? Exploder { get; init; }

    public TableLook OldLook { get; init; } = TableLook.Mahogany;

    /// <summary>Shown instead when the remote constant <c>is_new_table_design</c> is set.</summary>
    public TableLook NewLook { get; init; } = TableLook.Royal;
}

/// <summary>In the order of <see cref="TableLayout.Pockets"/>.</summary>
public enum PocketName
{
    TopLeft,
    Top,
    TopRight,
    BottomRight,
    Bottom,
    BottomLeft,
}

/// <summary>In the order of <see cref="TableLayout.Cushions"/>.</summary>
public enum CushionName
{
    TopLeft,
    TopRight,
    Right,
    BottomRight,
    BottomLeft,
    Left,
}
