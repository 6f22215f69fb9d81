using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vexmoor.Platform.Storage;

/// <summary>
/// Records as JSON: their public fields in declared order, compact, enumerations as numbers, vectors as x, y and z.
/// An absent or null key keeps the field's default, so a record that was read holds no null list or text.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record, or none when the text is not one.</summary>
    public static T? TryRead<T>(string? json) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>For texts that ship with the game, where a fault should say what and where it is.</summary>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    public static T Copy<T>(T record) where T : class => Read<T>(Write(record));

    private static void ShapeRecord(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;

        var isVector = type.Type.Namespace == typeof(Vector2).Namespace;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo) type.Properties.Remove(member);
            else if (isVector) member.Name = member.Name.ToLowerInvariant();
            else if (!member.PropertyType.IsValueType) KeepNullsOut(member);
        }
    }

    private static void KeepNullsOut(JsonPropertyInfo member)
    {
        if (member is not { Get: { } get, Set: { } set }) return;

        member.Get = record => get(record) ?? Empty(member.PropertyType);
        member.Set = (record, value) =>
        {
            if (value is IList list && list.Contains(null)) throw new JsonException($"'{member.Name}' holds a null.");
            set(record, value ?? get(record) ?? Empty(member.PropertyType));
        };
    }

    private static object? Empty(Type type) => type switch
    {
        _ when type == typeof(string) => "",
        { IsArray: true } => Array.CreateInstanceFromArrayType(type, 0),
        _ => Activator.CreateInstance(type),
    };
}
