using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmoor.Game;

/// <summary>Fields of a server's reply, which may have any shape.</summary>
public static partial class Extends
{
    /// <summary>A text field's value, or any other field's JSON; none when there is no such field.</summary>
    public static string? GetString(JsonNode? json, string key) => Field(json, key) switch
    {
        null => null,
        var value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
        var value => value.ToJsonString(),
    };

    /// <summary>The JSON of the player record within a field; none when the server holds no record.</summary>
    public static string? GetGameDataString(JsonNode? json, string key) =>
        GetString(Field(json, key), "gameData") is { } record and not "{}" ? record : null;

    private static JsonNode? Field(JsonNode? json, string key) => (json as JsonObject)?[key];
}
