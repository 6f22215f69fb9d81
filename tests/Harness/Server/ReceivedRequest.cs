using System.Globalization;
using System.Net;
using System.Text;

namespace Vexmoor.Harness;

/// <summary>A request as it came over the wire.</summary>
public sealed record ReceivedRequest(long Id, string Method, string Path, string? ContentType, string Body)
{
    /// <summary>The body's fields in order. It is read as a form whatever its content type says.</summary>
    public IEnumerable<(string Name, string Value)> Form => Body
        .Split('&', StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split('=', 2))
        .Select(pair => (WebUtility.UrlDecode(pair[0]), WebUtility.UrlDecode(pair[^1])));

    public string? this[string field] => Form.FirstOrDefault(pair => pair.Name == field).Value;

    internal static async Task<ReceivedRequest> Read(Stream stream, CancellationToken stopping)
    {
        // Latin-1 has a character for each byte, so that Content-Length also counts characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        var requestLine = (await reader.ReadLineAsync(stopping) ?? throw new EndOfStreamException()).Split(' ');

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stopping))?.Split(':', 2) is [var name, var value]) headers[name] = value.Trim();

        var body = new char[Number("Content-Length")];
        if (body.Length > 0 && await reader.ReadBlockAsync(body, stopping) < body.Length) throw new EndOfStreamException();

        var path = Uri.UnescapeDataString(requestLine[1]);
        return new(Number(Web.RequestIdHeader), requestLine[0], path, headers.GetValueOrDefault("Content-Type"), new(body));

        long Number(string header) => long.Parse(headers.GetValueOrDefault(header, "0"), CultureInfo.InvariantCulture);
    }
}
