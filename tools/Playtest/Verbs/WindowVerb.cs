using SkiaSharp;

namespace Vexmoor.Playtest;

/// <summary>What a start costs before the game does anything: the bench's yardstick for the real one.</summary>
internal sealed class WindowVerb() : Verb(
    "window",
    "opens a bare window, shows one cleared frame, says so and waits to be stopped")
{
    protected override Outcome Run(Arguments arguments)
    {
        using var window = new GameWindow(Bench.Size);
        using var surface = SKSurface.Create(new SKImageInfo(Bench.Size.Width, Bench.Size.Height));
        surface.Canvas.Clear(SKColors.Teal);
        using var cleared = surface.Snapshot();
        window.Draw(cleared);
        Console.WriteLine(DesktopHost.FirstFrameNote);
        Console.In.ReadLine();
        return new Outcome(Passed: true, "closed");
    }
}
