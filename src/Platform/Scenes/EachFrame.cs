namespace Vexmoor.Platform.Scenes;

/// <summary>Gives a node that moves by itself (a caret, a coasting list) a call every frame while it is shown.</summary>
public sealed class EachFrame(Action update) : Component
{
    protected internal override void OnUpdate() => update();
}
