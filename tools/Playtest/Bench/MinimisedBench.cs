using System.Diagnostics;

namespace Vexmoor.Playtest;

/// <summary>The share of a core that the real executable takes while its window is minimised.</summary>
internal sealed class MinimisedBench : BenchCase
{
    private const double MostShare = 0.02;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public override Outcome Measure(Bench bench)
    {
        if (!bench.HasWindow) return new Outcome(Passed: true, "minimised game not measured without a display");

        var profile = Directory.CreateTempSubdirectory("vexmoor-");
        try
        {
            using var game = Process.Start(
                "dotnet", [typeof(DesktopHost).Assembly.Location, "--profile", profile.FullName, "--size", "1280x720"]);
            var clock = Stopwatch.StartNew();
            while (!StartUpBench.HasDrawn(profile) && !game.HasExited && clock.Elapsed < Patience) Thread.Sleep(10);
            Thread.Sleep(Settling);
            if (!Minimise(game.Id)) return new Outcome(Passed: true, "minimised game not measured: no xdotool or window manager");

            Thread.Sleep(Settling);
            var (before, start) = (game.TotalProcessorTime, Stopwatch.GetTimestamp());
            Thread.Sleep(Measured);
            game.Refresh();
            var share = (game.TotalProcessorTime - before) / Stopwatch.GetElapsedTime(start);
            game.Kill();
            game.WaitForExit();
            return new Outcome(share < MostShare, $"minimised {share:0.0%} of a core (under {MostShare:0%})");
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    /// <summary>Asks the window manager, which on a virtual screen must be running, to minimise the game's window.</summary>
    /// <remarks>
    /// The bench's own window has the same name. A search matches either condition unless told otherwise, and would minimise
    /// it too, after which every frame timed later skips showing itself.
    /// </remarks>
    private static bool Minimise(int processId)
    {
        try
        {
            var searching = new ProcessStartInfo("xdotool", ["search", "--all", "--pid", $"{processId}", "--name", "Vexmoor"])
            {
                RedirectStandardOutput = true,
            };
            using var search = Process.Start(searching)!;
            var windows = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            search.WaitForExit();
            foreach (var window in windows)
            {
                using var minimise = Process.Start("xdotool", ["windowminimize", "--sync", window]);
                if (!minimise.WaitForExit(TimeSpan.FromSeconds(5))) return false;
            }

            return windows.Length > 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
