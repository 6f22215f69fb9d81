/*
 * Hands the ball's presses and drags to one EditorDrag, kept so that an earlier hold is
 * remembered.
 */
namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle : IPointerTarget
{
    private EditorDrag Drag => field ??= new EditorDrag(this);

    public void OnPress()
    {
        Brelko_TutorialHandle.Instance.ShowBallMaskError();
        Drag.Begin();
    }

    public void OnDrag() => Drag.Follow();
}
