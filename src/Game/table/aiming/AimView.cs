/*
 * Builds the node trees for the aim lines, rotation ring, tap ripple and fine-aim wheel. Each
 * method returns a new root, and the out parameters hand back the parts that are driven
 * afterwards. The lines and tap effect start hidden and the ring transparent, while the wheel also
 * has its drag events wired here.
 */
namespace Vexmoor.Game;

/// <summary>The things that the player aims with.</summary>
public static class AimView
{
    public const string WheelName = "AimWheel";

    public static Node BuildLines(out GuideLine cueLine, out GhostBall ghost, out GuideLine ballLine, out FlowLine flow) =>
        new Node("AimLines")
        {
            new GuideLine("CueLine", Color.White, width: 3.5f, hasArrowhead: false).As(out cueLine),
            new GuideLine("ObjectLine", Palette.Gold, width: 4.5f, hasArrowhead: true).As(out ballLine),
            new FlowLine().As(out flow),
            new GhostBall().Named("Ghost").As(out ghost),
        }.Sorted(TableOrder.AimLines).Hidden();

    /// <summary>
    /// Transparent rather than hidden, because the cue controller reveals the ring by fading its
    /// alpha to 1.
    /// </summary>
    public static Node BuildRing() =>
        ShotArt.OnTable(ShotArt.Ring).Named("Ring").With(new Brelko_Rotator())
            .Sorted(TableOrder.AimLines).Set(it => it.Alpha = 0);

    public static Node BuildTapEffect(out Brelko_TapParticle effect)
    {
        var ripple = new Sprite(Effects.Ring, side: 1.2f);
        var flash = new Sprite(Effects.Glow, side: 1.1f) { IsAdditive = true };
        effect = new Brelko_TapParticle { Sprites = ripple };
        // The ripple stays white for 0.2 seconds, then takes the colour that OnTap saved. The end
        // event deactivates the node until the next OnTap.
        var open = new Clip("Open", 0.9f)
            .Scale(ripple, (0, 0.35f), (0.9f, 1, Ease.OutCubic))
            .Fade(ripple, (0, 1), (0.45f, 1), (0.9f, 0))
            .Fade(flash, (0, 0.8f), (0.5f, 0))
            .Raise(0.2f, effect.SetColor)
            .RaiseAtEnd(effect.Disable);
        var animator = new Animator(open).OnTrigger(Brelko_TapParticle.OpenTrigger, open.Name);
        // The animator must sit beside the effect: OnTap looks it up on its own node and plays
        // nothing if none is found.
        return new Node("TapEffect") { flash, ripple, effect, animator }.Sorted(TableOrder.AimLines).Hidden();
    }

    public static Node BuildWheel()
    {
        var slider = new Brelko_SliderSequence
        {
            Pad = new DragPad(new Vector2(130, 490)).Named(WheelName),
            content = new Node(),
            AudioSource = new SoundSource { Clip = SoundClip.Load("table/slider_scrub"), Loop = true },
        };
        slider.Pad.Dragged += slider.OnDrag;
        slider.Pad.Released += slider.OnRelease;

        // The handles get the same content node that OnDrag scrolls.
        return new Node("FineAim")
        {
            new Sprite(ShotArt.AimWheel),
            new Vexmoor_SliderHandles(slider.content),
            new Sprite(ShotArt.AimWheelFront),
            new Label("Aim", TextStyle.Caption).At(0, -277),
            slider.Pad,
            slider.content,
            slider.AudioSource,
            slider,
        };
    }
}
