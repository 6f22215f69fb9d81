namespace Vexmoor.Platform.Tests;

/// <summary>Notes every call that the runtime makes to it.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

    protected internal override void OnPauseChanged(bool isPaused) => Note($"pause {isPaused}");

    protected internal override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add($"{name} {call}");
}
