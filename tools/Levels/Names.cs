/*
 * Hands out level names by idea, in the order they are listed, and starts the list again with a
 * number added once it is used up. Next looks up the idea's list in ByIdea and its count in Used,
 * which together decide the name. The counts are static and last as long as the process, so the
 * name a level gets depends on how many calls for the same idea came before it.
 */
namespace Vexmoor.Levels;

/// <summary>The names that the editor lists levels by, a few for each idea, numbered once they run out.</summary>
internal static class Names
{
    /// <summary>
    /// The order in each list is the order of use, so inserting or removing a name shifts those
    /// after it, and a new length moves the point where numbering starts. A list must not be empty,
    /// as Next divides by its length. Names are not compared between ideas, so one that stands in
    /// two lists can be given out twice.
    /// </summary>
    private static readonly Dictionary<string, string[]> ByIdea = new()
    {
        [Ideas.Line] =
        [
            "Single file", "The long row", "Beads on a string", "Rank and file", "The picket", "Marching orders",
            "The queue", "Toy soldiers", "The tightrope", "Dominoes", "Follow the leader", "The railway", "String of pearls",
        ],
        [Ideas.Arc] =
        [
            "The crescent moon", "Rainbow's end", "The bend", "Half a clock", "The horseshoe", "Bow and arrow", "The smile",
            "Over the hill", "The bridge", "Sickle", "The eyebrow", "Swing low", "Crescent and cue",
        ],
        [Ideas.Rack] =
        [
            "Break it up", "The pyramid", "A fresh rack", "Tight knit", "The wedge", "Skittles", "The huddle",
            "Bowling alley", "Scrum", "The beehive", "Stacked up", "Bunched", "Cannonballs",
        ],
        [Ideas.Diamond] =
        [
            "Cut diamond", "The kite", "The jewel", "Facets", "The lozenge", "Sparkler", "Rough diamond", "The gem box",
            "Ace of diamonds", "Crystal", "The rhombus", "Glitter", "The brooch",
        ],
        [Ideas.Rails] =
        [
            "Hugging the rails", "Off the cushion", "Edge of the world", "Kiss and bank", "The long rail", "Wallflowers",
            "Cushion creep", "Lining the walls", "Round the edges", "The border", "Skirting board", "Picture frame",
            "Rail riders",
        ],
        [Ideas.Brink] =
        [
            "On the lip", "Hanging on", "One nudge each", "The edge of the hole", "Doorsteps", "Teetering", "Almost in",
            "Lip service", "Knock knock", "At the door", "On the threshold", "Six doorways", "Nearly there",
        ],
        [Ideas.Grid] =
        [
            "The orchard", "Checkerboard", "Parade ground", "The tiles", "Window panes", "The lattice", "Street map",
            "The chessboard", "Rows of beans", "The egg box", "Seedbed", "City blocks", "The waffle",
        ],
        [Ideas.Cross] =
        [
            "The compass", "Four winds", "X marks the spot", "The junction", "Pinwheel", "The crossing", "Plus sign",
            "The windmill", "Signpost", "Star of the sea", "Kiss and cross", "Four ways",
        ],
        [Ideas.Zigzag] =
        [
            "Zigzag", "The lightning bolt", "Switchbacks", "The serpent", "Sawtooth", "Stitches", "Mountain range",
            "Rickrack", "Zigzag road", "Pennant", "Snake in the grass", "Crinkle",
        ],
        [Ideas.Pairs] =
        [
            "Two by two", "Dance partners", "The twins", "Couples", "Shoulder to shoulder", "Pairs at play", "Best friends",
            "Peas in a pod", "Side by side", "Double trouble", "Bookends", "Odd couples", "Two of a kind",
        ],
        [Ideas.Ring] =
        [
            "Surrounded", "The circle", "Ring of friends", "The round table", "Merry-go-round", "In the middle",
            "The roundabout", "Circle of stones", "Hoop", "The wreath", "Campfire", "All eyes on you", "Henge",
        ],
        [Ideas.Chevron] =
        [
            "Flying geese", "The arrowhead", "Open arms", "The funnel", "Spearhead", "The swallow", "The boomerang",
            "Sergeant stripes", "The flock", "Wide open", "Pointing home", "Bird in flight", "The plough",
        ],
        [Ideas.BehindWall] =
        [
            "Hide and seek", "Behind the fence", "Round the corner", "Over the wall", "The hideout", "Peekaboo",
            "Hiding place", "The hedge", "Walled garden", "Cover", "Behind the screen", "Blind side", "The bunker",
        ],
        [Ideas.ThroughPortals] =
        [
            "The shortcut", "Through the looking glass", "Step through", "Other side", "The back door", "Wormhole",
            "Now you see it", "Blink", "Two doors", "Mirror mirror", "Jump", "Here and there", "The tunnel",
        ],
        [Ideas.Scatter] =
        [
            "Anything goes", "Shaken up", "Where they fall", "Scattered seeds", "Pot luck", "Tumbled", "Loose change",
            "Spilled marbles", "Confetti", "Wherever", "Loose ends", "Odd spots", "The jumble", "Popcorn", "Free for all",
            "Sprinkles", "Dropped bag", "Stray cats", "A bit of everything", "Mixed bag",
        ],
        [Ideas.Lucky] =
        [
            "Bullseye", "One and done", "Feeling lucky", "Dead centre", "Roll of the dice", "Target practice",
            "Hit the spot", "Lucky strike",
        ],
    };

    /// <summary>
    /// How many names each idea has been given so far. An idea has no entry until its first call,
    /// and nothing here sets a count back.
    /// </summary>
    private static readonly Dictionary<string, int> Used = [];

    /// <summary>
    /// Every call uses up a name, even if the caller then drops the level, so call it once for each
    /// level that needs one.
    /// </summary>
    public static string Next(string idea)
    {
        // An idea without a list throws KeyNotFoundException here, before its count is touched.
        var names = ByIdea[idea];
        // GetValueOrDefault gives 0 for an idea not seen yet, so used is 1 on the first call; that
        // is why 1 is taken off below.
        var used = Used[idea] = Used.GetValueOrDefault(idea) + 1;
        // Whole-number division counts the finished passes through the list. Line has 13 names, so
        // its 14th call gives round 1 and index 0, which makes "Single file 2", and its 27th makes
        // "Single file 3". The first pass has no number.
        var round = (used - 1) / names.Length;
        return names[(used - 1) % names.Length] + (round == 0 ? "" : $" {round + 1}");
    }
}
