using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmoor.Game;

/// <summary>A successful login's answer.</summary>
/// <param name="Record">None when the server holds no record of this player.</param>
internal sealed record LoginReply(string? UniqueId, server_data? Record)
{
    /// <summary>Ids are a few dozen characters; each is stored in the settings and sent with every analytics upload.</summary>
    private const int LongestId = 128;

    /// <summary>
    /// None for a refusal, and for a body of which any part cannot be read or may not be used: an id that is no plain text
    /// of a sensible length, or a record that the device's own file could not hold either.
    /// </summary>
    public static LoginReply? Read(string body)
    {
        if (Parse(body) is not { } reply || Extends.GetString(reply, "status") != "Success") return null;

        var uniqueId = Extends.GetString(reply["data"], "uniqueId");
        if (uniqueId is not null && !IsPlainId(uniqueId))
        {
            Log.Warning($"The login was refused: its id is {uniqueId.Length} characters long or not plain text.");
            return null;
        }

        if (Extends.GetGameDataString(reply, "data") is not { } json) return new LoginReply(uniqueId, null);

        return RecordCheck.Read(json, "The server's record") is { } record ? new LoginReply(uniqueId, record) : null;
    }

    private static bool IsPlainId(string id) => id.Length <= LongestId && !id.Any(char.IsControl);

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
