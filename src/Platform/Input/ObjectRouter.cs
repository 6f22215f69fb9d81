/*
 * Route, called at the start of each frame, settles on the press which targets are held, and Tell
 * passes them the drags and the release, even once the pointer has left their node.
 */
namespace Vexmoor.Platform.Input;

/// <summary>Gives a press, and all that follows until its release, to the scene object that it began on.</summary>
internal sealed class ObjectRouter
{
    private IPointerTarget[] _held = [];

    public void Route()
    {
        if (Pointer.WentDown)
        {
            var components = HitTest.ObjectAt(Pointer.Position)?.Components ?? [];
            _held = [.. components.Where(component => component.IsRunning).OfType<IPointerTarget>()];
            Tell(static target => target.OnPress(), evenIfStopped: false);
        }
        else if (Pointer.IsHeld)
        {
            Tell(static target => target.OnDrag(), evenIfStopped: false);
        }
        else if (Pointer.WentUp)
        {
            Tell(static target => target.OnRelease(), evenIfStopped: true);
            _held = [];
        }
    }

    private void Tell(Action<IPointerTarget> callback, bool evenIfStopped)
    {
        foreach (var target in _held)
        {
            // A target destroyed during the press hears nothing more, while one that only stopped
            // misses its drags but still gets its release.
            if (target is Component { IsDestroyed: false } rule && (rule.IsRunning || evenIfStopped)) Log.Guard(callback, target);
        }
    }
}
