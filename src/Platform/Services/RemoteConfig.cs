using System.Text.Json;

namespace Vexmoor.Platform.Services;

/// <summary>
/// The remote-configuration client: values by key from one JSON object, laid over the caller's defaults. A value is read as
/// text, which is a JSON string's content or any other value's JSON. Fetched values count once they are activated.
/// </summary>
public sealed class RemoteConfig
{
    /// <summary>Callers give up waiting much sooner, but still use a late answer.</summary>
    private const float FetchTimeout = 60;

    private Dictionary<string, string> _defaults = [];
    private IReadOnlyDictionary<string, string> _fetched = new Dictionary<string, string>();
    private IReadOnlyDictionary<string, string> _active = new Dictionary<string, string>();

    public static RemoteConfig Client => Runtime.Current.Get<RemoteConfig>();

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = new(defaults);

    /// <summary>Always asks the server. With no address it succeeds, and the defaults are all there is.</summary>
    public Request<IReadOnlyDictionary<string, string>> Fetch(string address)
    {
        var download = address.Length == 0 ? null : Web.Prepare(address, null, Web.DefaultSizeCap);
        return new(
            FetchTimeout,
            async request => download is null ? [] : Parse((await download(request)).Text),
            values => _fetched = values);
    }

    public void Activate() => _active = _fetched;

    /// <summary>None when the key has neither a value nor a default.</summary>
    public string? GetText(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key);

    /// <summary>A value's text as yes or no, or none when it says neither.</summary>
    public static bool? ReadBool(string? text) => text?.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => null,
    };

    private static Dictionary<string, string> Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.Null) continue;

                values[member.Name] = member.Value.ValueKind == JsonValueKind.String
                    ? member.Value.ToString()
                    : member.Value.GetRawText();
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new RequestException("The configuration is not a JSON object");
        }
    }
}
