/*
 * Assembles the exploding obstacle from a hidden scorch, a lit bomb and a blast that waits unseen,
 * and gives them to a Brelko_BallExploder. When a ball touches the plate, that component switches
 * the bomb off and calls ShowBlast, which moves the blast, uncovers the scorch and starts the
 * explosion. The art is measured in canvas pixels and shrunk by ObstacleViews.OnTable, while the
 * collider uses table units.
 */
namespace Vexmoor.Game;

/// <summary>Makes the exploding obstacle: a bomb sunk in a warning plate, which leaves a scorch when it has gone off.</summary>
public static class ExploderBuilder
{
    public static readonly Vector2 Size = new(0.7f);

    private const float ThrobSeconds = 0.9f;
    private const float BlastSeconds = 0.7f;
    private const string BlastClip = "Blast";

    /// <summary>
    /// In the bomb picture's pixels from its middle, so it has to change along with the picture.
    /// </summary>
    private static readonly Vector2 FuseTip = new(27, 33);
    private static readonly Picture Plate = Picture.Load("table/bomb-plate");
    private static readonly Picture Bomb = Picture.Load("table/bomb");
    private static readonly Picture Scorch = Picture.Load("table/scorch");

    private static readonly ParticleStyle FuseSparks = new(Effects.Sparkle)
    {
        Rate = 22,
        Life = (0.2f, 0.45f),
        Size = (10, 24),
        EndScale = 0.2f,
        Speed = (20, 80),
        Colors = [Color.White, Palette.Gold, Palette.Brass.Shade],
    };

    private static readonly ParticleStyle Fire = new(Effects.Puff)
    {
        Burst = 18,
        Life = (0.45f, 0.9f),
        Size = (50, 95),
        EndScale = 0.4f,
        Speed = (120, 420),
        Drag = 4,
        Spin = (-120, 120),
        Colors = [Palette.Brass.Light, Palette.Brass.Base, Palette.Brass.Shade, Palette.Berry.Base, Palette.Slate.Lip],
    };

    /// <summary>
    /// Setting the rate to 0 and adding a burst turns the fuse's steady stream into a single
    /// shower. The picture, colours and end scale are still those of the fuse, so changing them
    /// there changes the embers too.
    /// </summary>
    private static readonly ParticleStyle Embers = FuseSparks with
    {
        Burst = 26,
        Rate = 0,
        Life = (0.5f, 1),
        Size = (18, 40),
        Speed = (300, 750),
        Drag = 3,
    };

    public static Node Build(Vector2 place)
    {
        var node = new Node("Exploder") { Layer = TableLayers.Exploder }.At(place).Holding(
            ObstacleViews.OnTable(new Sprite(Scorch), TableOrder.Markings).Hidden().As(out var scorch),
            LitBomb().As(out var bomb),
            Blast(out var playBlast).As(out var blast));

        return node.With(new Brelko_BallExploder
        {
            Plate = node.Attach(new BoxCollider(Size.X, Size.Y)),
            Bomb = bomb,
            ShowBlast = at =>
            {
                (blast.WorldPosition, scorch.Active) = (at, true);
                // The blast is moved to the ball's place first, so that it bursts there. The
                // scorch stays where the bomb lay.
                playBlast();
            },
        });
    }

    private static Node LitBomb()
    {
        var bomb = new Node { new Sprite(Bomb), new Particles(FuseSparks, playsWhenShown: true).At(FuseTip) };
        // The bomb swells in 0.15 seconds and sinks back over the other 0.75. The plate is outside
        // the scaled node and keeps still, while the fuse sparks move with the bomb.
        var throb = new Clip("Throb", ThrobSeconds).Scale(bomb, (0, 1), (0.15f, 1.09f), (ThrobSeconds, 1)).Looped();
        return ObstacleViews.OnTable(new Node { new Sprite(Plate), bomb }, TableOrder.Markings)
            .With(new Animator(throb) { InRealTime = true });
    }

    /// <summary>
    /// The caller gets the node and, through play, the one way to set it off.
    /// </summary>
    private static Node Blast(out Action play)
    {
        // Flash and wave start transparent, since they are part of the scene long before the clip
        // first sets their alpha.
        var flash = new Sprite(Effects.Glow, 420) { Tint = Palette.Brass.Light, Alpha = 0 };
        var wave = new Sprite(Effects.Ring, 400) { Tint = Palette.Gold, Alpha = 0 };
        var (fire, embers) = (new Particles(Fire), new Particles(Embers));
        var clip = new Clip(BlastClip, BlastSeconds)
            .Fade(flash, (0, 1), (BlastSeconds, 0))
            .Fade(wave, (0, 1), (BlastSeconds, 0))
            .Scale(wave, (0, 0.1f), (BlastSeconds, 1, Ease.OutQuad));
        // An animator starts its first clip by itself, so an empty one stands ahead of the blast.
        // Real time matters because the exploder has just halved the time scale, which would
        // stretch the 0.7 seconds to 1.4.
        var animator = new Animator(new Clip("Waiting"), clip) { InRealTime = true };
        play = () =>
        {
            animator.Play(BlastClip);
            fire.Play();
            embers.Play();
        };
        return ObstacleViews.OnTable(new Node { flash, wave, fire, embers }, TableOrder.HitCounters).With(animator);
    }
}
