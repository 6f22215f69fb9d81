/*
 * Decides what the loopback server replies to a request, by its method and exact path. Answer
 * calls Route unless the path's conduct brings a reply of its own. Tests put files in through
 * Publish or PublishPackage, and a GET finds them through FileAt, which falls back on the packages
 * in the game's content.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmoor.Harness;

public sealed partial class LoopbackServer
{
    public const string LoginPath = "/users/login";
    public const string SavePath = "/users/saveAdduser";
    public const string SignInPath = "/otp/signIn";
    public const string VerifyCodePath = "/otp/verifyOtp";
    public const string AnalyticsPath = "/analytics/analyticsData";
    public const string ConfigPath = "/config.json";
    public const string StoragePath = "/storage";

    /// <summary>
    /// Keyed by the path with its leading slash. Tests write it while the server's tasks read it,
    /// hence the concurrent dictionary.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]> _files = new();

    /// <summary>The remote configuration: <c>server.Config["force_update"] = 1</c>.</summary>
    public JsonObject Config { get; } = [];

    /// <summary>The path of a package in storage. The game's own packages are there from the start.</summary>
    public static string PackagePath(string name) => $"{StoragePath}/{name}{Packages.Extension}";

    /// <summary>Serves a file, and returns its address.</summary>
    public string Publish(string path, byte[] bytes)
    {
        _files[path] = bytes;
        return Address + path;
    }

    /// <summary>Serves a package of these assets, and returns its address.</summary>
    public string PublishPackage(string name, params (string Path, string Text)[] assets) =>
        Publish(PackagePath(name), Zip.Of(assets));

    private HttpReply Route(ReceivedRequest request)
    {
        try
        {
            // The first matching arm wins, so a file published at ConfigPath is not served: Config
            // answers there.
            return (request.Method, request.Path) switch
            {
                ("POST", LoginPath) => LogIn(request),
                ("POST", SavePath) => Save(request),
                ("POST", SignInPath) => SendCode(request),
                ("POST", VerifyCodePath) => VerifyCode(request),
                ("POST", AnalyticsPath) => Verdict(request["gameData"] is not null && request["uniqueId"] is not null),
                ("GET", ConfigPath) => HttpReply.Ok(Config.ToJsonString()),
                ("GET", var path) when FileAt(path) is { } bytes => new HttpReply(200, bytes),
                _ => HttpReply.NotFound,
            };
        }
        catch (JsonException)
        {
            // Serve catches only hang-ups, so a JsonException that got past here would end the
            // connection without a reply.
            return new HttpReply(400, []);
        }
    }

    private byte[]? FileAt(string path)
    {
        // Published bytes come first, so a test can replace a shipped package under the same path.
        if (_files.TryGetValue(path, out var bytes)) return bytes;

        var name = Path.GetFileNameWithoutExtension(path);
        var shipped = $"packages/{name}{Packages.Extension}";
        // Rebuilding the path from the bare name turns away other folders and extensions:
        // "/storage/x/area2" plus the extension gives "area2", whose PackagePath lacks the "x".
        var isShipped = path == PackagePath(name) && SafePath.IsRelative(shipped) && Content.Exists(shipped);
        return isShipped ? Content.ReadBytes(shipped) : null;
    }
}
