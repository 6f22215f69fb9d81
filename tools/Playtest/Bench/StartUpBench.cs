/*
 * Launches a bare window and then the game in each round, each in its own process, and times both
 * from launch to first frame. The game is watched through the log in its temporary profile and the
 * bare window through its standard output, both for the same note. The ratio of the average times
 * decides the outcome, while memory is only reported, as the largest reading.
 */
using System.Diagnostics;

namespace Vexmoor.Playtest;

/// <summary>
/// Starts the real executable on a new profile, as a start inside this process would find everything warm, and compares
/// the time to its first frame with that of a bare window, started in the same way.
/// </summary>
internal sealed class StartUpBench : BenchCase
{
    private const double AllowedRatio = 2;
    private const int Rounds = 2;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public override Outcome Measure(Bench bench)
    {
        if (!bench.HasWindow) return new Outcome(Passed: true, "start-up not measured without a display");

        var (game, bare, memory) = (new List<double>(), new List<double>(), 0L);
        for (var round = 0; round < Rounds; round++)
        {
            bare.Add(TimeBareWindow());
            // A null figure does not match the pattern, so a game that drew nothing fails the
            // bench at once and never enters the average.
            if (TimeGame() is not var (seconds, bytes)) return new Outcome(Passed: false, "the game drew no frame");

            (game, memory) = ([.. game, seconds], Math.Max(memory, bytes));
            Console.WriteLine($"start-up: first frame after {seconds:0.00} s in {bytes >> 20} MB, a bare window after {bare[^1]:0.00} s");
        }

        var ratio = game.Average() / bare.Average();
        return new Outcome(
            ratio <= AllowedRatio,
            $"first frame after {game.Average():0.00} s in {memory >> 20} MB, {ratio:0.0} times a bare window's "
            + $"{bare.Average():0.00} s (at most {AllowedRatio})");
    }

    /// <summary>
    /// Gives null when the log never showed a first frame, whether the game exited early or
    /// Patience ran out.
    /// </summary>
    private static (double Seconds, long Bytes)? TimeGame()
    {
        var profile = Directory.CreateTempSubdirectory("vexmoor-");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            "dotnet", [typeof(DesktopHost).Assembly.Location, "--profile", profile.FullName, "--size", $"{Bench.Size}"]);
        while (!HasDrawn(profile) && !game.HasExited && clock.Elapsed < Patience) Thread.Sleep(10);

        // Taken before the log is read once more, so that the last check adds nothing to the time.
        var seconds = clock.Elapsed.TotalSeconds;
        (double, long)? figure = HasDrawn(profile) ? (seconds, game.WorkingSet64) : null;
        // The process has to be gone before its profile is deleted, or it could still be writing
        // there.
        game.Kill();
        game.WaitForExit();
        profile.Delete(recursive: true);
        return figure;
    }

    private static double TimeBareWindow()
    {
        var clock = Stopwatch.StartNew();
        var start = new ProcessStartInfo("dotnet", [typeof(WindowVerb).Assembly.Location, "window"])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };
        using var window = Process.Start(start)!;
        // Discards other output until the note arrives; a null line, when the output closes, ends
        // the loop too.
        while (window.StandardOutput.ReadLine() is { } line && line != DesktopHost.FirstFrameNote)
        {
        }

        var seconds = clock.Elapsed.TotalSeconds;
        // The time is already taken, so shutting the window down is not part of it.
        window.StandardInput.WriteLine();
        window.WaitForExit();
        return seconds;
    }

    public static bool HasDrawn(DirectoryInfo profile)
    {
        var log = Path.Combine(profile.FullName, "logs", LogFile.Name);
        if (!File.Exists(log)) return false;

        // Sharing for writing matters because the game may still have the log open while it is
        // polled.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(DesktopHost.FirstFrameNote, StringComparison.Ordinal);
    }
}
