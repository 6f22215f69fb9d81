using System.Diagnostics;

namespace Vexmoor.Playtest;

/// <summary>Starts the real executable on a new profile, as a start inside this process would find everything warm.</summary>
internal sealed class StartUpBench : BenchCase
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public override Outcome Measure(Bench bench)
    {
        if (!bench.HasWindow) return new Outcome(Passed: true, "start-up not measured without a display");

        var profile = Directory.CreateTempSubdirectory("vexmoor-");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(DesktopHost).Assembly.Location, "--profile", profile.FullName]);
        while (!HasDrawn(profile) && !game.HasExited && clock.Elapsed < Patience) Thread.Sleep(10);

        var outcome = HasDrawn(profile)
            ? new Outcome(Passed: true, $"first frame after {clock.Elapsed.TotalSeconds:0.00} s in {game.WorkingSet64 >> 20} MB")
            : new Outcome(Passed: false, "the game drew no frame");
        game.Kill();
        game.WaitForExit();
        profile.Delete(recursive: true);
        return outcome;
    }

    private static bool HasDrawn(DirectoryInfo profile)
    {
        var log = Path.Combine(profile.FullName, "logs", LogFile.Name);
        if (!File.Exists(log)) return false;

        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(DesktopHost.FirstFrameNote, StringComparison.Ordinal);
    }
}
