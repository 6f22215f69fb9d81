/*
 * Drafts, names and writes one level file for each brief in the campaign's plan. The campaign gets
 * a callback that reads levels from the shipped folder, even when the output goes elsewhere.
 * Without an argument the output goes to that same folder. The counts at the end come from the
 * briefs written in this run.
 */
using Vexmoor.Levels;

if (args.Length > 1 || args.Any(argument => argument.StartsWith('-')) || !Directory.Exists("content"))
{
    Console.Error.WriteLine("Usage, from the repository's root: dotnet run --project tools/Levels [-- OUTPUT_FOLDER]");
    Console.Error.WriteLine("Lays out the levels that are not made by hand, and writes them beside those.");
    return 2;
}

var shipped = Path.Combine("content", "levels");
var folder = args.FirstOrDefault() ?? shipped;
var campaign = new Campaign(index => RecordJson.Read<LevelData>(File.ReadAllText(PathOf(shipped, index))));
var written = new List<Brief>();
foreach (var brief in campaign.Plan())
{
    var level = Drafting.Draft(brief, Campaign.RedrawsOf(brief.Index));
    level.LevelName = Names.Next(brief.Idea);
    File.WriteAllText(PathOf(folder, brief.Index), LevelText.Of(level));
    written.Add(brief);
}

Console.WriteLine($"{written.Count} levels written, beside {Campaign.Length - written.Count} made by hand.");
foreach (var idea in written.GroupBy(brief => brief.Idea).OrderByDescending(group => group.Count()))
{
    Console.WriteLine($"  {idea.Count(),3}  {idea.Key}");
}

// A brief with several features is counted under each, so these figures can add up to more than
// the levels written.
foreach (var feature in Enum.GetValues<Feature>().Where(feature => feature != Feature.None))
{
    Console.WriteLine($"  {written.Count(brief => brief.Has(feature)),3}  with {feature}");
}

return 0;

// Indexes start at zero and file names at one: index 0 is 001.json.
static string PathOf(string folder, int index) => Path.Combine(folder, $"{index + 1:000}.json");
