using System.Globalization;

namespace Vexmoor.Game;

/// <summary>Ties a key of the remote configuration to a field. An absent or malformed value leaves the field alone.</summary>
/// <param name="CurrentText">The field's value, which the client is given as the key's default.</param>
/// <param name="Take">Puts a value's text into the field if it passes the key's checks; none for a key never read.</param>
internal sealed record RemoteKey(string Name, Func<string> CurrentText, Action<string?>? Take = null)
{
    public delegate ref T Field<T>();

    /// <param name="isSound">A number that the game cannot take, such as a negative count, is refused too.</param>
    public static RemoteKey Integer(string name, Field<int> field, Func<int, bool>? isSound = null) =>
        Bind(name, field, text => ToNumber<int>(text) is { } number && isSound?.Invoke(number) != false ? number : field());

    public static RemoteKey Float(string name, Field<float> field) =>
        Bind(name, field, text => ToNumber<float>(text) ?? field());

    public static RemoteKey Switch(string name, Field<bool> field) =>
        Bind(name, field, text => RemoteConfig.ReadBool(text) ?? field());

    /// <param name="check">
    /// The table as the game may take it, its unsound entries put right (<see cref="Outside.Checked"/>), or none to keep the
    /// table in force.
    /// </param>
    public static RemoteKey Table<T>(string name, Field<T> field, Func<T, T?>? check = null) where T : class =>
        Bind(name, field, text => RecordJson.TryRead<T>(text) is { } table
            ? (check is null ? table : check(table)) ?? field()
            : field());

    /// <param name="isUsable">A table that the game cannot show, such as a wheel without its eight slots, is refused whole.</param>
    public static RemoteKey Table<T>(string name, Field<T> field, Func<T, bool> isUsable) where T : class =>
        Table(name, field, table => isUsable(table) ? table : null);

    /// <summary>A key that the client is told of, but that is never read back.</summary>
    public static RemoteKey DefaultOnly<T>(string name, T value) => new(name, () => RecordJson.Write(value));

    /// <summary>Takes the key's value from the remote configuration.</summary>
    public void TakeRemoteValue() => Take?.Invoke(RemoteConfig.Client.GetText(Name));

    private static RemoteKey Bind<T>(string name, Field<T> field, Func<string?, T> read) =>
        new(name, () => RecordJson.Write(field()), text => field() = read(text));

    private static T? ToNumber<T>(string? text) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : null;
}
