using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmoor.Game;

/// <summary>
/// Whether a player record, from the device's file or from the server, may be played on: the members that hold the player's
/// progress are there, every count is one that the game can hold, and the player stands within the campaign and its areas. Any
/// JSON object reads as a record, so without this a blank or absurd one would take the place of the player's progress.
/// </summary>
public static class RecordCheck
{
    /// <summary>A record of a whole campaign is a few tens of kilobytes.</summary>
    public const int MostCharacters = 1 << 20;

    /// <summary>More than any list of the record holds: the session log has an entry per level, an area one per prop.</summary>
    public const int MostEntries = 1000;

    /// <summary>Far more of one power than rewards and packs give over a campaign, and far from where a count overflows.</summary>
    public const int MostOfAPower = 1_000_000;

    /// <summary>Ten years, far past any grant, and far from where a grant's extension overflows.</summary>
    public const int LongestGrantSeconds = 10 * 365 * 24 * 60 * 60;

    /// <summary>The members without which a record is blank. An older save lacks only later members.</summary>
    private static readonly string[][] Progress =
    [
        ["constant_data", "total_coins"],
        ["constant_data", "total_stars"],
        ["constant_data", "total_lives", "total_lives"],
        ["constant_data", "total_powers"],
        ["current_data", "current_level_index"],
        ["current_data", "current_area_unlocked_index"],
    ];

    private static int PowerKinds => Enum.GetValues<Powers>().Length;

    /// <summary>The index past the last level, where the player is told that more levels are coming.</summary>
    private static int CampaignEnd => LevelCatalog.Indexes()[^1] + 1;

    private static int AreaCount => GameConfig.Instance.content_package_data.bundle_area_data.Count;

    /// <summary>The record, or none when it may not be played on. A refusal is logged, with its reason.</summary>
    /// <param name="source">Whose record it is, for the log.</param>
    public static server_data? Read(string? json, string source)
    {
        var (record, fault) = Check(json);
        if (fault is not null) Log.Warning($"{source} was refused: {fault}");
        return record;
    }

    private static (server_data?, string?) Check(string? json)
    {
        if (json is null) return (null, "it is not readable.");
        if (json.Length > MostCharacters) return (null, $"it is {json.Length} characters long.");
        if (ShapeFault(json) is { } shapeFault) return (null, shapeFault);
        if (RecordJson.TryRead<server_data>(json) is not { } record) return (null, "a member is of the wrong type.");

        return CountFaults(record).FirstOrDefault() is { } fault ? (null, fault) : (record, null);
    }

    private static string? ShapeFault(string json)
    {
        JsonNode? tree;
        try
        {
            tree = JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return "it is not JSON.";
        }

        if (Progress.FirstOrDefault(path => !Holds(tree, path)) is { } missing) return $"{string.Join('.', missing)} is missing.";
        return LongestList(tree) > MostEntries ? $"a list holds over {MostEntries} entries." : null;
    }

    /// <summary>Null counts as missing, for it reads as the member's blank default.</summary>
    private static bool Holds(JsonNode? tree, string[] path) =>
        path.Aggregate(tree, (node, key) => (node as JsonObject)?[key]) is not null;

    private static int LongestList(JsonNode? node) => node switch
    {
        JsonArray list => Math.Max(list.Count, list.Select(LongestList).DefaultIfEmpty(0).Max()),
        JsonObject members => members.Select(member => LongestList(member.Value)).DefaultIfEmpty(0).Max(),
        _ => 0,
    };

    private static IEnumerable<string> CountFaults(server_data record)
    {
        var (holdings, position) = (record.constant_data, record.current_data);
        if (holdings.total_coins < 0) yield return $"it holds {holdings.total_coins} coins.";
        if (holdings.total_stars < 0) yield return $"it holds {holdings.total_stars} stars.";
        if (holdings.extra_moves_ads_counters < 0) yield return "its count of advert shots is below zero.";
        if (holdings.total_lives.total_lives is < 0 or > Brelko_LivesHandler.MAX_LIVES)
            yield return $"it holds {holdings.total_lives.total_lives} lives.";

        var powers = holdings.total_powers;
        if (powers.Count > PowerKinds) yield return $"it holds {powers.Count} power entries.";
        if (powers.FirstOrDefault(IsImpossible) is { } power)
            yield return $"its power entry {(int)power.powers_id} is impossible.";

        if (position.current_level_index < 0 || position.current_level_index > CampaignEnd)
            yield return $"its level index {position.current_level_index} is outside the campaign.";
        if (position.current_area_unlocked_index < NewPlayer.FirstArea || position.current_area_unlocked_index > AreaCount)
            yield return $"its area {position.current_area_unlocked_index} is not one of the game's.";
        if (record.area.area_progress_data.Count > AreaCount) yield return "it has progress in more areas than there are.";
    }

    private static bool IsImpossible(powers_data power) => !Enum.IsDefined(power.powers_id)
        || power.power_count is < 0 or > MostOfAPower
        || power.power_total_secounds is < 0 or > LongestGrantSeconds;
}
