using System.Diagnostics;

namespace Vexmoor.Playtest;

/// <summary>Times a game's frames against bare ones, so that the figure means the same on any machine.</summary>
internal sealed class Bench(int frames) : IDisposable
{
    public static readonly WindowSize Size = new(1920, 1080);

    /// <summary>Long enough for pictures to be rasterised and hot code to be compiled.</summary>
    private const int WarmUpFrames = 60;

    /// <summary>Game and bare frames take turns in runs of this length, so that a busy machine slows both alike.</summary>
    private const int FramesPerTurn = 30;

    /// <summary>A frame at 60 a second, which no frame of a smooth game may exceed often.</summary>
    private const double FrameBudget = 1000.0 / 60;

    private readonly BenchScreen _screen = new(Size);

    public string DrawingMethod => _screen.DrawingMethod;

    public bool HasWindow => _screen.IsWindow;

    /// <summary>The process's memory, and the parts of it that drawing holds.</summary>
    public string Memory
    {
        get
        {
            var (rasters, device) = _screen.DrawingBytes;
            return $"{Environment.WorkingSet >> 20} MB in all: rasters {rasters >> 20} MB, device {device >> 20} MB, "
                + MemoryReport.Describe();
        }
    }

    /// <param name="allowedRatio">How many bare frames one of the game's may cost, in a real window.</param>
    /// <param name="beforeFrame">Keeps the game busy; it is not timed.</param>
    public Outcome MeasureFrames(string name, HeadlessHost game, double allowedRatio, Action? beforeFrame = null)
    {
        var (gameTimes, bareTimes) = (new FrameTimes(), new FrameTimes());
        Record(() => Frame(game), new FrameTimes(), WarmUpFrames, beforeFrame);

        // The bare frames' image is painted on the first of them, which is not a bare frame's cost.
        _screen.ShowBare();
        while (gameTimes.Count < frames)
        {
            Record(_screen.ShowBare, bareTimes, FramesPerTurn);
            Record(() => Frame(game), gameTimes, FramesPerTurn, beforeFrame);
        }

        _screen.DropBare();
        var ratio = gameTimes.Mean / bareTimes.Mean;
        Console.WriteLine($"{name}: {gameTimes}, {Memory}\n  bare: {bareTimes}");
        var figure = $"{name} {ratio:0.0} times a bare frame (at most {allowedRatio}), "
            + $"99th percentile {gameTimes.Percentile99:0.0} ms (under {FrameBudget:0.0})";
        return HasWindow
            ? new Outcome(ratio <= allowedRatio && gameTimes.Percentile99 < FrameBudget, figure)
            : new Outcome(Passed: true, $"{figure}, not judged without a window");
    }

    /// <summary>Times some frames one by one, with nothing before them: the first ones pay for whatever has just begun.</summary>
    public FrameTimes TimeFrames(HeadlessHost game, int count)
    {
        var times = new FrameTimes();
        for (var i = 0; i < count; i++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Frame(game);
            times.Add(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        return times;
    }

    /// <summary>Draws frames until the game gets somewhere, as a scene that waits for its art needs them to.</summary>
    public void ShowUntil(HeadlessHost game, Func<bool> condition, int mostFrames = 3000)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > mostFrames) throw new TimeoutException($"Drew {mostFrames} frames and the game got nowhere.");

            Frame(game);
        }
    }

    /// <summary>Draws frames untimed, to let the game settle.</summary>
    public void Show(HeadlessHost game, int frames)
    {
        for (var i = 0; i < frames; i++) Frame(game);
    }

    public void Dispose() => _screen.Dispose();

    private void Frame(HeadlessHost game)
    {
        game.RunFrames(1);
        _screen.Show(game.Runtime);
    }

    private static void Record(Action frame, FrameTimes times, int count, Action? beforeFrame = null)
    {
        // The first frame of a turn would pay for what the other scene left unfinished or pushed out of the caches.
        frame();
        for (var i = 0; i < count; i++)
        {
            beforeFrame?.Invoke();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            frame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(Stopwatch.GetElapsedTime(start), bytes);
        }
    }
}
