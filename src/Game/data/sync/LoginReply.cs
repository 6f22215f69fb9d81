using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmoor.Game;

/// <summary>A successful login's answer.</summary>
/// <param name="Record">None when the server holds no record of this player.</param>
internal sealed record LoginReply(string? UniqueId, server_data? Record)
{
    /// <summary>None for a refusal, and for a body of which any part cannot be read.</summary>
    public static LoginReply? Read(string body)
    {
        if (Parse(body) is not { } reply || Extends.GetString(reply, "status") != "Success") return null;

        var uniqueId = Extends.GetString(reply["data"], "uniqueId");
        if (Extends.GetGameDataString(reply, "data") is not { } json) return new LoginReply(uniqueId, null);

        // Any JSON object reads as a blank record, but no real one lacks an area.
        var record = RecordJson.TryRead<server_data>(json);
        return record?.current_data.current_area_unlocked_index >= NewPlayer.FirstArea ? new LoginReply(uniqueId, record) : null;
    }

    private static JsonObject? Parse(string body)
    {
        try
        {
            return Extends.Decrypt(body) is { } json
                ? JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
