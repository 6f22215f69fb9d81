/*
 * Holds the settings in memory and saves them as one JSON file. The static methods work on the
 * current runtime's instance: getters only look in its dictionary, while setters and deletes alter
 * it and mark it as changed. WriteChanges then writes the whole dictionary, so any number of
 * changes between two calls costs one write.
 */
using System.Text.Json;

namespace Vexmoor.Platform.Storage;

/// <summary>Stored settings: numbers and texts by key. Changes reach the file as their frame ends, and on quitting.</summary>
public sealed class Prefs
{
    private const string FileName = "prefs.json";

    /// <summary>
    /// Numbers are held as double and texts as string, whether parsed or stored, and the getters'
    /// type tests rely on it. With no readable copy the settings start empty.
    /// </summary>
    private readonly Dictionary<string, object> _values = Profile.Root.ReadKept(FileName, Parse) ?? [];
    private bool _hasChanged;

    private static Prefs Current => Runtime.Current.Get<Prefs>();

    public static bool HasKey(string key) => Current._values.ContainsKey(key);

    /// <summary>
    /// A text under the key gives the fallback, as a missing key does. The cast drops the fraction,
    /// so 2.7 reads as 2.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        Current._values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Current._values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") =>
        Current._values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>Whether the setting holds 1.</summary>
    public static bool IsSet(string key) => GetInt(key) == 1;

    public static void SetInt(string key, int value) => Current.Store(key, (double)value);

    /// <summary>
    /// JSON has no NaN or infinity, and the serializer would throw on one when saving.
    /// </summary>
    public static void SetFloat(string key, float value) => Current.Store(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetString(string key, string value) => Current.Store(key, value);

    /// <summary>Stores 1 or 0.</summary>
    public static void SetFlag(string key, bool isSet = true) => SetInt(key, isSet ? 1 : 0);

    public static void Delete(string key) => Current._hasChanged |= Current._values.Remove(key);

    public static void DeleteAll()
    {
        Current._values.Clear();
        Current._hasChanged = true;
    }

    internal void WriteChanges()
    {
        if (!_hasChanged) return;

        _hasChanged = false;
        Profile.Root.WriteText(FileName, JsonSerializer.Serialize(_values), keepPrevious: true);
    }

    private static Dictionary<string, object>? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
                ?.ToDictionary(entry => entry.Key, entry => NumberOrText(entry.Value));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object NumberOrText(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number ? value.GetDouble() : value.ToString();

    private void Store(string key, object value)
    {
        // Equals compares type as well as value, so replacing the text "1" with the number 1 still
        // counts as a change.
        if (value.Equals(_values.GetValueOrDefault(key))) return;

        _values[key] = value;
        _hasChanged = true;
    }
}
