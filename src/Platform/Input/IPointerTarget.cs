namespace Vexmoor.Platform.Input;

/// <summary>
/// A component whose node can be pressed and dragged, on the shape that <see cref="Node.Contains"/> gives it. Controls and their
/// switch do not stand in the way: a target that minds asks <see cref="Pointer.IsOverControl"/>.
/// </summary>
public interface IPointerTarget
{
    void OnPress() { }

    /// <summary>Every frame between the press and the release, wherever the pointer is.</summary>
    void OnDrag() { }

    /// <summary>Ends every press, unless the node was destroyed; see <see cref="Pointer.WasCancelled"/>.</summary>
    void OnRelease() { }
}
