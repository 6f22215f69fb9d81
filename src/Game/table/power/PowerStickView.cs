/*
 * Builds the power stick's node and joins its three parts: the gauge that is seen, the pad that
 * takes the pointer, and the handle that decides. Pad events go to the handle, which sets the
 * gauge and plays the animator's clips by the names it declares.
 */
namespace Vexmoor.Game;

public static class PowerStickView
{
    public const string KnobName = "PowerKnob";

    private const float Tucked = 0.88f;

    /// <param name="cue">The cue on the table, which the stick draws back and thrusts.</param>
    public static Node Build(Node cue, out Brelko_PowerHandle handle)
    {
        var gauge = new PowerGauge();
        var pad = new DragPad(new Vector2(150, 610)).Named(KnobName);
        var stick = new Node("Stick") { gauge, pad };
        var animator = new Animator(
            new Clip("Away").Show(stick, (0, false)),
            new Clip(Brelko_PowerHandle.ShowClip, 0.5f)
                .Show(stick, (0, true))
                .Fade(stick, (0, 0), (0.3f, 1))
                .Scale(stick, (0, Tucked), (0.5f, 1, Ease.OutBack)),
            Leaving(Brelko_PowerHandle.ShotClip, stick, seconds: 0.7f),
            Leaving(Brelko_PowerHandle.HideClip, stick, seconds: 0.4f));

        handle = new Brelko_PowerHandle { Gauge = gauge, _animation = animator, cueMain = cue };
        pad.Pressed += handle.OnPress;
        pad.Dragged += handle.OnDrag;
        pad.Released += handle.OnRelease;
        // The animator and handle stand beside the stick, not inside it, so they stay active when
        // a leaving clip switches it off.
        return new Node("PowerStick") { stick, animator, handle };
    }

    /// <summary>
    /// The stick holds still for the first half, 0.35 of 0.7 seconds for a shot, then fades and
    /// shrinks. It ends inactive, so the show clip has to switch it on again.
    /// </summary>
    private static Clip Leaving(string name, Node stick, float seconds) => new Clip(name, seconds)
        .Fade(stick, (seconds / 2, 1), (seconds, 0))
        .Scale(stick, (seconds / 2, 1), (seconds, Tucked))
        .Raise(seconds, () => stick.Active = false);
}
