/*
 * Holds a status and body and writes them as a raw HTTP/1.1 response.
 */
using System.Net;
using System.Text;

namespace Vexmoor.Harness;

internal sealed record HttpReply(int Status, byte[] Body)
{
    public static readonly HttpReply NotFound = new(404, []);

    public static HttpReply Ok(string body) => new(200, Encoding.UTF8.GetBytes(body));

    public async Task Write(Stream stream, int bodyLength)
    {
        // The header announces the whole body even when bodyLength is less, so the client sees a
        // cut-off reply.
        var head = $"HTTP/1.1 {Status} {(HttpStatusCode)Status}\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. Body.AsSpan(0, bodyLength)]);
    }
}
