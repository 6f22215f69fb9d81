namespace Vexmoor.Playtest;

/// <summary>The scene with which .ci/window checks the real window. It logs what reaches the game.</summary>
internal sealed class ClicksVerb() : Verb(
    "clicks PROFILE",
    "opens the real window on one orange button at (600, 300), and counts its clicks until the window is closed")
{
    // Small and far from the centre, so that a pointer that is scaled wrongly misses it.
    private static readonly Vector2 ButtonSize = new(80);
    private static readonly Vector2 ButtonPosition = new(600, 300);

    private int _count;

    protected override Outcome Run(Arguments arguments)
    {
        var commandLine = CommandLine.Parse(["--profile", arguments.Word<string>(0)]);
        DesktopHost.Run([new SceneDefinition("Clicks", BuildScene)], commandLine);
        return new Outcome(Passed: true, $"{_count} clicks");
    }

    private Node BuildScene()
    {
        var sound = new SoundSource { Clip = SoundClip.Load("interface/Button") };
        var button = new Clickable(ButtonSize) { new Solid(ButtonSize, Color.Hex(0xFF8000)) }.At(ButtonPosition);
        button.Bind(sound.Play);
        button.Bind(() => Log.Info($"Click {++_count}."));
        return new Canvas("Clicks") { button, sound, new WindowWatcher() };
    }

    private sealed class WindowWatcher : Component
    {
        protected override void OnUpdate()
        {
            var isOutside = Vector2.Clamp(Pointer.Position, -Canvas.FullSize / 2, Canvas.FullSize / 2) != Pointer.Position;
            if (Pointer.WentUp && isOutside) Log.Info("Released outside the canvas.");
        }

        protected override void OnPauseChanged(bool isPaused) => Log.Info(isPaused ? "Paused." : "Resumed.");
    }
}
