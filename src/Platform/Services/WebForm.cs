using System.Collections;

namespace Vexmoor.Platform.Services;

/// <summary>The fields of a form post, in the order they were added: <c>new WebForm { { "email", address } }</c>.</summary>
public sealed class WebForm : IEnumerable<(string Name, string Value)>
{
    public const string Type = "application/x-www-form-urlencoded";

    private readonly List<(string Name, string Value)> _fields = [];

    public void Add(string name, string value) => _fields.Add((name, value));

    /// <summary>The URL-encoded body.</summary>
    public override string ToString() =>
        string.Join('&', _fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}"));

    public IEnumerator<(string Name, string Value)> GetEnumerator() => _fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
