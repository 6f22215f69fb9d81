namespace Vexmoor.Game;

/// <summary>Adds obstacles to a table, hidden, and hands them to it. A level shows the ones that it switches on.</summary>
public delegate void ObstacleSet(Brelko_TableHandler table);

/// <summary>A kind of table. All kinds have the same measures.</summary>
public sealed record TableTemplate(Ramp Cloth, params IReadOnlyList<ObstacleSet> Obstacles)
{
    public TableLook OldLook { get; init; } = TableLook.Mahogany;

    /// <summary>Shown instead when the remote constant <c>is_new_table_design</c> is set.</summary>
    public TableLook NewLook { get; init; } = TableLook.Royal;
}

public static class TableTemplates
{
    /// <summary>By a level's <c>TableID</c>, so new ones go at the end.</summary>
    public static readonly IReadOnlyList<TableTemplate> All =
    [
        new(Cloths.Emerald),
        new(Cloths.Sapphire),
        new(Cloths.Claret),
        new(Cloths.Lagoon),
    ];
}
