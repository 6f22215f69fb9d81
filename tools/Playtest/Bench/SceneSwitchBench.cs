namespace Vexmoor.Playtest;

/// <summary>The memory of a game that goes from the main screen to a table and gives up, a hundred scene switches in all.</summary>
internal sealed class SceneSwitchBench : BenchCase
{
    private const int Switches = 100;
    private const int FramesInEachScene = 30;
    private const int MostMegabytes = 400;

    /// <summary>Seconds of lives without end, as each round gives a level up.</summary>
    private const int UnlimitedLives = 100_000;

    /// <summary>What the memory may gain from the tenth switch to the last, beyond the noise of a collection.</summary>
    private const int MostGrowth = 30;

    public override Outcome Measure(Bench bench)
    {
        using var game = TestGame.AtLevel(8).WithGrant(Powers.Lives, UnlimitedLives).PassArrival();
        var readings = new List<long>();
        for (var switches = 0; switches < Switches; switches += 2)
        {
            game.OpenLevelPopup().Click("Play");
            bench.ShowUntil(game, () => IsShowing(game, GameScenes.Level));
            game.ReachTable();
            bench.Show(game, FramesInEachScene);
            game.WaitForCue().Click("Pause");
            game.WaitForPopup().Click("Leave");
            game.WaitForPopup().Click("Give up");
            bench.ShowUntil(game, () => IsShowing(game, GameScenes.Dashboard));
            game.ReachMainScreen().PassArrival();
            bench.Show(game, FramesInEachScene);
            if ((switches + 2) % 10 != 0) continue;

            readings.Add(Environment.WorkingSet >> 20);
            Console.WriteLine($"scene switches: {switches + 2}, {bench.Memory}");
        }

        var growth = readings[^1] - readings[0];
        return new Outcome(
            readings.Max() < MostMegabytes && growth <= MostGrowth,
            $"{Switches} scene switches: at most {readings.Max()} MB (under {MostMegabytes}), "
            + $"{growth:+0;-0} MB from the 10th to the last (at most {MostGrowth})");
    }

    private static bool IsShowing(TestGame game, string scene) => game.Scene == scene && !LoadingScreenHandle.Instance.IsLoading;
}
