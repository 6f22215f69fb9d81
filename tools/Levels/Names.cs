namespace Vexmoor.Levels;

/// <summary>The names that the editor lists levels by, a few for each idea, numbered once they run out.</summary>
internal static class Names
{
    private static readonly Dictionary<string, string[]> ByIdea = new()
    {
        [Ideas.Line] = ["Single file", "The long row", "Beads on a string", "Rank and file", "The picket", "Marching orders", "The queue"],
        [Ideas.Arc] = ["The crescent moon", "Rainbow's end", "The bend", "Half a clock", "The horseshoe", "Bow and arrow"],
        [Ideas.Rack] = ["Break it up", "The pyramid", "A fresh rack", "Tight knit", "The wedge", "Skittles"],
        [Ideas.Diamond] = ["Cut diamond", "The kite", "The jewel", "Facets", "The lozenge", "Sparkler"],
        [Ideas.Rails] = ["Hugging the rails", "Off the cushion", "Edge of the world", "Kiss and bank", "The long rail", "Wallflowers"],
        [Ideas.Brink] = ["On the lip", "Hanging on", "One nudge each", "The edge of the hole", "Doorsteps", "Teetering"],
        [Ideas.Grid] = ["The orchard", "Checkerboard", "Parade ground", "The tiles", "Window panes", "The lattice"],
        [Ideas.Cross] = ["Crossroads again", "The compass", "Four winds", "X marks the spot", "The junction", "Pinwheel"],
        [Ideas.Zigzag] = ["Zigzag", "The lightning bolt", "Switchbacks", "The serpent", "Sawtooth", "Stitches"],
        [Ideas.Pairs] = ["Two by two", "Dance partners", "The twins", "Couples", "Shoulder to shoulder", "Pairs at play"],
        [Ideas.Ring] = ["Surrounded", "The circle", "Ring of friends", "The round table", "Merry-go-round", "In the middle"],
        [Ideas.Chevron] = ["Flying geese", "The arrowhead", "Open arms", "The funnel", "Spearhead", "The swallow"],
        [Ideas.BehindWall] = ["Hide and seek", "Behind the fence", "Round the corner", "Over the wall", "The hideout", "Peekaboo"],
        [Ideas.ThroughPortals] = ["The shortcut", "Through the looking glass", "Step through", "Other side", "The back door", "Wormhole"],
        [Ideas.Scatter] = ["Anything goes", "Shaken up", "Where they fall", "Scattered seeds", "Pot luck", "Tumbled", "Loose change"],
        [Ideas.Lucky] = ["Bullseye", "One and done", "Feeling lucky", "Dead centre", "Roll of the dice", "Target practice"],
    };

    private static readonly Dictionary<string, int> Used = [];

    public static string Next(string idea)
    {
        var names = ByIdea[idea];
        var used = Used[idea] = Used.GetValueOrDefault(idea) + 1;
        var round = (used - 1) / names.Length;
        return names[(used - 1) % names.Length] + (round == 0 ? "" : $" {round + 1}");
    }
}
