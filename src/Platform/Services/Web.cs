#pragma warning disable RS0030 // This is the wrapper that the rest of the game is sent to.

using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Vexmoor.Platform.Services;

/// <summary>The body of a reply whose status said success.</summary>
public sealed record WebReply(byte[] Bytes)
{
    public string Text => Utf8.Decode(Bytes);
}

/// <summary>
/// HTTP requests. No address, no network, an error status, an oversized reply and a time-out (in real seconds) each end the
/// request with an error; nothing throws.
/// </summary>
public static class Web
{
    public const string RequestIdHeader = "X-Request-Id";

    /// <summary>The bytes of the largest reply, unless the caller says otherwise.</summary>
    public const int DefaultSizeCap = 8 << 20;

    private const int ChunkSize = 16 << 10;

    /// <summary>Whether this is a whole http or https address.</summary>
    public static bool IsAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    /// <summary>The address of a path on a server. Empty when no server is set up, so that a request to it fails.</summary>
    public static string Combine(string server, string path) =>
        server.Length == 0 ? "" : $"{server.TrimEnd('/')}/{path.TrimStart('/')}";

    public static Request<WebReply> Get(string address, float? timeout = null, int sizeCap = DefaultSizeCap) =>
        new(timeout, Prepare(address, null, sizeCap));

    public static Request<WebReply> Post(string address, WebForm form, float? timeout = null, string contentType = WebForm.Type)
    {
        var body = new ByteArrayContent(Encoding.ASCII.GetBytes(form.ToString()));
        body.Headers.ContentType = new MediaTypeHeaderValue(contentType);
        return new Request<WebReply>(timeout, Prepare(address, body, DefaultSizeCap));
    }

    /// <summary>Asks the runtime what only the main thread may, and returns the transfer for a request's own thread.</summary>
    internal static Func<Request, Task<WebReply>> Prepare(string address, HttpContent? body, int sizeCap)
    {
        if (address.Length == 0) return Refuse("No address is set up");
        if (!IsAddress(address, out var uri)) return Refuse("Not a web address");
        if (!Network.IsReachable) return Refuse("No network connection", RequestFailure.Offline);

        return request => Transfer(request, uri, body, sizeCap);
    }

    private static Func<Request, Task<WebReply>> Refuse(string reason, RequestFailure failure = RequestFailure.Refused) =>
        _ => Task.FromException<WebReply>(new RequestException(reason, failure));

    private static async Task<WebReply> Transfer(Request request, Uri uri, HttpContent? body, int sizeCap)
    {
        // Requests are minutes apart, so a pooled connection would have been dropped before the next one.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !uri.IsLoopback });
        client.Timeout = Timeout.InfiniteTimeSpan;
        using var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = body };
        message.Headers.Add(RequestIdHeader, request.Id.ToString(CultureInfo.InvariantCulture));

        try
        {
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, request.Cancellation);
            if (!response.IsSuccessStatusCode) throw new RequestException($"HTTP status {(int)response.StatusCode}");

            return new WebReply(await Receive(request, response.Content, sizeCap));
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            throw new RequestException(exception.Message, RequestFailure.NoReply);
        }
    }

    private static async Task<byte[]> Receive(Request request, HttpContent content, int sizeCap)
    {
        var announced = content.Headers.ContentLength ?? 0;
        await using var stream = await content.ReadAsStreamAsync(request.Cancellation);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];

        while (await stream.ReadAsync(chunk, request.Cancellation) is > 0 and var count)
        {
            if (Math.Max(announced, received.Length + count) > sizeCap) throw new RequestException("The reply is too large");

            received.Write(chunk, 0, count);
            if (announced > 0) request.Progress = (float)received.Length / announced;
        }

        return received.ToArray();
    }
}
