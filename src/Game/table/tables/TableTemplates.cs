/*
 * Holds the twelve kinds of table as one fixed list, which is built when the class is initialised
 * and read by position. Each entry gives in its constructor what every table must have, and in its
 * initialiser the tracks, which are required, and whatever departs from the template's defaults.
 * An entry that names no look keeps Mahogany as the old one and Royal as the new, and one that
 * names no exploder has null there. The cushions can be written bare because their enum is
 * imported; pockets keep their prefix, since both enums have names such as TopLeft.
 */
using static Vexmoor.Game.CushionName;
using static Vexmoor.Game.PocketTrack;

namespace Vexmoor.Game;

/// <summary>
/// Places are world positions, not offsets from the table's middle. The cloth is 11.2 by 5.6 about
/// (0, -0.75), so x runs from -5.6 to 5.6 and y from -3.55 to 2.05, and a y of -0.75 is halfway up.
/// </summary>
public static class TableTemplates
{
    /// <summary>By a level's <c>TableID</c>, so new ones go at the end. docs/levels.md lists them.</summary>
    public static readonly IReadOnlyList<TableTemplate> All =
    [
        new(Cloths.Emerald, PocketName.TopRight, PortalPair.Row(-0.75f, -4.4f, 4.4f), [TopLeft, BottomRight])
        {
            // The order counts, since a level picks its track by position: 0 is the shuttle, 1 the
            // upright at x 2.4, 2 the loop. Only this table has three; the others have two, so
            // position 2 lies past the end of their lists. Inserting a track before these would
            // move the pocket in levels that already use them.
            Tracks = [Shuttle(new(-2, -0.75f), new(2, -0.75f)), Upright(2.4f), Loop(TableLayout.Centre, new(2.2f, 1.2f))],
        },
        new(Cloths.Sapphire, PocketName.BottomRight, PortalPair.Column(-2.7f, 1.3f, -2.8f), [TopRight, Left])
        {
            Tracks = [Upright(0), Shuttle(new(-1, -2), new(3.5f, 0.6f))],
        },
        new(Cloths.Claret, PocketName.Top, PortalPair.Row(-2.3f, -3.6f, 3.6f), [Left, Right])
        {
            Tracks = [Shuttle(new(-2.5f, -1), new(2.5f, -1)), Loop(TableLayout.Centre, new(1.3f, 1.3f))],
        },
        new(Cloths.Lagoon, PocketName.TopLeft, PortalPair.Column(2.7f, 1.3f, -2.8f), [BottomLeft, Right])
        {
            Tracks = [Shuttle(new(-3, -2), new(1, 0.6f)), Loop(new(-0.5f, -0.75f), new(2, 1.1f))],
        },
        new(Cloths.Amethyst, PocketName.Bottom, PortalPair.Row(0.7f, -4.2f, 4.2f), [TopLeft, TopRight])
        {
            Tracks = [Shuttle(new(-3.5f, -0.7f), new(3.5f, -0.7f)), Upright(-2.4f)],
            OldLook = TableLook.Frost,
        },
        new(Cloths.Moss, PocketName.BottomLeft, PortalPair.Column(0, 0.9f, -2.4f), [TopRight, BottomRight, Right])
        {
            Tracks = [Upright(3), Shuttle(new(-3, -0.75f), new(3, -0.75f))],
            NewLook = TableLook.Crimson,
        },
        new(Cloths.Midnight, PocketName.TopRight, PortalPair.Row(-1.9f, -1.8f, 1.8f), [TopLeft, BottomLeft, Left])
        {
            Tracks = [Shuttle(new(-3.5f, 0.4f), new(2, 0.4f)), Upright(3.8f)],
            OldLook = TableLook.Royal,
            NewLook = TableLook.Frost,
        },
        new(Cloths.Slate, PocketName.BottomRight, PortalPair.Column(-4.4f, 0.9f, -2.4f), [TopLeft, TopRight, BottomLeft, Right])
        {
            Tracks = [Loop(new(0.6f, -0.75f), new(2.4f, 1.3f)), Shuttle(new(-2.5f, 0.6f), new(2, -2))],
            OldLook = TableLook.Crimson,
        },
        new(Cloths.Emerald, PocketName.Top, PortalPair.Row(-0.75f, -4.7f, 4.7f), [BottomLeft, BottomRight])
        {
            Tracks = [Loop(TableLayout.Centre, new(2.6f, 1.5f)), Upright(-2.6f)],
            Exploder = TableLayout.Centre,
            OldLook = TableLook.Crimson,
            NewLook = TableLook.Frost,
        },
        new(Cloths.Sapphire, PocketName.BottomLeft, PortalPair.Column(1.2f, 1.2f, -2.7f), [TopLeft, Right])
        {
            Tracks = [Upright(-1.5f), Shuttle(new(-3.5f, -0.75f), new(1.5f, -0.75f))],
            Exploder = new(3.6f, -0.75f),
            OldLook = TableLook.Frost,
            NewLook = TableLook.Crimson,
        },
        new(Cloths.Dune, PocketName.Bottom, PortalPair.Row(-1.9f, -4.3f, 4.3f), [TopRight, Left])
        {
            Tracks = [Shuttle(new(-1, 0.5f), new(3.8f, 0.5f)), Loop(new(0.8f, -0.6f), new(1.8f, 1.1f))],
            Exploder = new(-2.8f, 0.7f),
        },
        new(Cloths.Claret, PocketName.TopLeft, PortalPair.Row(0.8f, -1.5f, 3.8f), [BottomLeft, Left, Right])
        {
            Tracks = [Shuttle(new(-3.5f, -0.9f), new(3.5f, -0.9f)), Shuttle(new(-3.5f, -2.3f), new(1.2f, 0.3f))],
            Exploder = new(2.2f, -2.4f),
            OldLook = TableLook.Royal,
            NewLook = TableLook.Frost,
        },
    ];

    /// <summary>A track across the table.</summary>
    private static PocketTrack Upright(float x) => Shuttle(new(x, 0.8f), new(x, -2.3f));
}
