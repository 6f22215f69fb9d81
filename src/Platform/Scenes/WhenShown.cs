namespace Vexmoor.Platform.Scenes;

/// <summary>Makes a call each time its node comes into view.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
