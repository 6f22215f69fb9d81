/*
 * Turns small text drawings into patterns of collectible coins on the cloth. The drawings sit in a
 * table that is filled once and only read afterwards. A lookup picks one by key and turns each
 * marked character into a world position around the middle of the cloth, and the builder passes
 * those positions to CoinViews.TableCoin and gathers the coins under one node. Every build makes
 * new nodes.
 */
namespace Vexmoor.Game;

/// <summary>The figures that coins lie in, centred on the cloth, by the keys that level records know them by.</summary>
public static class CoinDesigns
{
    /// <summary>
    /// Any other character in a figure is an empty cell.
    /// </summary>
    private const char Coin = 'o';

    /// <summary>A column is half a step, so that the rows of a figure can interlock.</summary>
    private static readonly Vector2 Cell = new(0.27f, -0.5f);

    /// <summary>
    /// The first row sets the width by which a figure is centred, so pad it with spaces on both
    /// sides, and keep the other rows as wide so that they line up with it.
    /// </summary>
    private static readonly Dictionary<string, string[]> Figures = new()
    {
        ["heart"] =
        [
            "  o o     o o  ",
            "o     o o     o",
            "o      o      o",
            " o           o ",
            "   o       o   ",
            "     o   o     ",
            "       o       ",
        ],
        ["star"] =
        [
            "        o        ",
            "       o o       ",
            "o o o o   o o o o",
            "  o           o  ",
            "    o       o    ",
            "   o    o    o   ",
            "  o  o     o  o  ",
            " o             o ",
        ],
        ["diamond"] =
        [
            "      o      ",
            "    o   o    ",
            "  o   o   o  ",
            "o   o   o   o",
            "  o   o   o  ",
            "    o   o    ",
            "      o      ",
        ],
        ["crown"] =
        [
            "o       o       o",
            "o o    o o    o o",
            "o   o o   o o   o",
            "o               o",
            " o             o ",
            " o o o o o o o o ",
        ],
        ["ring"] =
        [
            "    o o o    ",
            "  o       o  ",
            " o         o ",
            " o         o ",
            " o         o ",
            "  o       o  ",
            "    o o o    ",
        ],
        ["arrow"] =
        [
            "              o      ",
            "                o    ",
            "o o               o  ",
            "  o o o o o o o o o o",
            "o o               o  ",
            "                o    ",
            "              o      ",
        ],
        ["wave"] =
        [
            "    o o             o o        ",
            "  o     o         o     o      ",
            "o         o     o         o    ",
            "            o o             o o",
        ],
        ["smile"] =
        [
            "   o o     o o   ",
            "   o o     o o   ",
            "                 ",
            "o               o",
            " o             o ",
            "   o         o   ",
            "     o o o o     ",
        ],
    };

    /// <summary>
    /// Read from the table itself, so a new figure is listed here without a further edit.
    /// </summary>
    public static IReadOnlyCollection<string> Keys => Figures.Keys;

    /// <summary>Where a design's coins lie in the world. A record that names no known design gets the heart.</summary>
    public static IEnumerable<Vector2> Places(string key)
    {
        // The lookup is case-sensitive: "Star" finds nothing and falls back. The "heart" entry
        // must stay, since the fallback indexes it directly.
        var rows = Figures.GetValueOrDefault(key) ?? Figures["heart"];
        // In cells, counted from zero: the heart, 15 wide and 7 high, has its middle at column 7,
        // row 3.
        var middle = new Vector2(rows[0].Length - 1, rows.Length - 1) / 2;
        // The heart's first coin, at column 2 of row 0, is (-5, -3) cells from the middle, which
        // puts it at (-1.35, 1.5) from the cloth's centre. The cell's negative height makes later
        // rows lie lower.
        return
            from row in rows.Index()
            from column in row.Item.Index()
            where column.Item == Coin
            select TableLayout.Centre + (new Vector2(column.Index, row.Index) - middle) * Cell;
    }

    public static Node Build(string key) =>
        new Node("Coin design").Sorted(TableOrder.Markings).Holding(Places(key).Select(CoinViews.TableCoin));
}
