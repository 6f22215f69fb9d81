namespace Vexmoor.Playtest;

/// <summary>The probe with which .ci/window checks that the real window loses no click.</summary>
internal sealed class ClicksVerb() : Verb(
    "clicks PROFILE",
    "opens the real window on one green button at (600, 300), and counts its clicks until the window is closed")
{
    private int _count;

    protected override Outcome Run(Arguments arguments)
    {
        var commandLine = CommandLine.Parse(["--profile", arguments.Word<string>(0)]);
        DesktopHost.Run([new SceneDefinition("Clicks", BuildScene)], commandLine);
        return new Outcome(Passed: true, $"{_count} clicks");
    }

    // Small and far from the centre, so that a pointer that is scaled wrongly misses it.
    private Node BuildScene() => new Canvas("Clicks")
    {
        new Clickable(new Vector2(80)) { new Solid(new Vector2(80), Color.Hex(0x00FF00)) }
            .At(600, 300)
            .Set(button => button.Bind(() => Log.Info($"Click {++_count}."))),
    };
}
