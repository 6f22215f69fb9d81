/*
 * Runs the loopback server on real time and prints its requests until SIGTERM or the time limit.
 * Run prepares the server, starts its clock, writes the settings file that points to it, and then
 * polls for new requests. One cancellation token ends both the clock and the polling.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Vexmoor.Playtest;

/// <summary>The loopback server on the real clock, for checks that run the real executable against it.</summary>
internal sealed class ServeVerb() : Verb(
    "serve FOLDER [--save-delay SECONDS] [--player PROFILE] [--level N] [--minutes M]",
    "serves the game on 127.0.0.1 until SIGTERM, with FOLDER/settings.json for its --settings (docs/hosts.md)")
{
    protected override Outcome Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Word<string>(0));
        using var server = new LoopbackServer();
        var saveDelay = arguments.Switch("--save-delay", 0.0);
        if (saveDelay > 0) server.SetConduct(LoopbackServer.SavePath, Conduct.Slow(saveDelay));
        // The record is stored before the clock starts, so it is in place for the first request.
        if (arguments.Switch("--player", "") is { Length: > 0 } profile) GiveRecord(server, profile, arguments.Switch("--level", 1));

        using var stop = new CancellationTokenSource(TimeSpan.FromMinutes(arguments.Switch("--minutes", 10.0)));
        using var signal = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            // Keeps SIGTERM from ending the process at once, so that Run can leave its loop and
            // report.
            context.Cancel = true;
            stop.Cancel();
        });
        var clock = server.RunOnRealClock(stop.Token);
        var settings = new JsonObject { ["LiveServerUrl"] = server.Address, ["DevelopmentServerUrl"] = server.Address };
        // Written after the server has been started, as it holds the server's address.
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), settings.ToJsonString());

        var started = DateTime.UtcNow;
        var printed = 0;
        while (!stop.IsCancellationRequested)
        {
            // The number printed is also the number to skip, so a request is not shown twice.
            foreach (var request in server.Requests.Skip(printed))
            {
                // The stored index starts at zero: index 4 is printed as level 5.
                var level = request["gameData"] is { } json ? $" level {RecordJson.Read<server_data>(json).current_data.current_level_index + 1}" : "";
                Console.WriteLine($"{(DateTime.UtcNow - started).TotalSeconds:0.00} {request.Method} {request.Path}{level}");
                printed++;
            }

            // Pauses between polls, but wakes at once on cancellation.
            stop.Token.WaitHandle.WaitOne(TimeSpan.FromMilliseconds(20));
        }

        clock.Wait();
        return new Outcome(Passed: true, $"served {printed} requests");
    }

    /// <summary>As another device of the same player would have left it.</summary>
    private static void GiveRecord(LoopbackServer server, string profile, int level)
    {
        // The record is filed under the device id in the profile, so that file must exist already.
        var deviceId = File.ReadAllText(Path.Combine(profile, "device-id")).Trim();
        using var game = TestGame.AtLevel(level).WaitForRecord();
        server.StoreRecord(deviceId, RecordJson.Write(game.Record));
    }
}
