#pragma warning disable RS0030 // The operator's file may be anywhere, and is read before a game runs.

using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmoor.Platform.Services;

/// <summary>A game's record of what an operator may change.</summary>
public interface ISettings
{
    /// <summary>What is wrong with these values, a sentence each.</summary>
    IEnumerable<string> Problems();
}

/// <summary>Its message is one line for the operator, naming the file and the setting.</summary>
public sealed class SettingsException(string file, string problem) : Exception($"{file}: {problem}".ReplaceLineEndings(" "));

/// <summary>Reads content/settings.json, which holds every setting, and lays an operator's file over it key by key.</summary>
public static class SettingsFile
{
    private const string Shipped = "settings.json";

    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <exception cref="SettingsException">A file cannot be read, or a setting is unknown or wrong.</exception>
    public static T Load<T>(string? overlayFile = null) where T : class, ISettings
    {
        const string shippedFile = $"content/{Shipped}";
        var values = Parse(shippedFile, () => Content.ReadText(Shipped));
        var shipped = Bind<T>(shippedFile, values);
        if (overlayFile is null) return shipped;

        foreach (var (key, value) in Parse(overlayFile, () => File.ReadAllText(overlayFile)))
        {
            if (!values.ContainsKey(key)) throw new SettingsException(overlayFile, $"there is no setting named {key}.");

            values[key] = value?.DeepClone();
        }

        return Bind<T>(overlayFile, values);
    }

    private static JsonObject Parse(string file, Func<string> read)
    {
        try
        {
            return JsonNode.Parse(read(), documentOptions: HandWritten) as JsonObject
                ?? throw new SettingsException(file, "the file must hold one JSON object.");
        }
        catch (JsonException exception)
        {
            var problem = exception.LineNumber is { } line ? $"line {line + 1} is not valid JSON." : exception.Message;
            throw new SettingsException(file, problem);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingsException(file, "the file cannot be read.");
        }
    }

    private static T Bind<T>(string file, JsonObject values) where T : class, ISettings
    {
        try
        {
            var settings = values.Deserialize<T>(Strict)!;
            return settings.Problems().FirstOrDefault() is { } problem ? throw new SettingsException(file, problem) : settings;
        }
        catch (JsonException exception)
        {
            var key = exception.Path?.TrimStart('$', '.');
            var problem = string.IsNullOrEmpty(key) ? exception.Message : $"{key} has the wrong kind of value.";
            throw new SettingsException(file, problem);
        }
    }
}
