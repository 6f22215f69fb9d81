/*
 * Assembles a ball as one node with a fixed set of children and components. CueBall and ObjectBall
 * differ only in the node's name, tag and layer and in the face and colour; both pass through
 * Build, which returns the rules component, and the caller reaches the node through that.
 */
namespace Vexmoor.Game;

/// <summary>Makes balls, at full size and at the cloth's depth. The caller adds the ball's node to the scene.</summary>
public static class BallBuilder
{
    private const float ShadowSide = 1.45f;

    /// <summary>
    /// In world units, unlike ShadowSide, which shrinks with the ball's scale.
    /// </summary>
    private static readonly Vector2 ShadowOffset = new(0.055f, -0.075f);
    private static readonly Picture Shadow = Picture.Load("table/ball-shadow");

    private static readonly ParticleStyle IceChips = new(Effects.Sparkle, Effects.Confetti)
    {
        Burst = 14,
        Life = (0.35f, 0.6f),
        Size = (0.25f, 0.55f),
        EndScale = 0.4f,
        Speed = (4, 8),
        Drag = 4,
        Spin = (-400, 400),
        Colors = [Color.White, Palette.Sky.Light],
    };

    public static Brelko_PositionHandle CueBall() =>
        Build(new Node("WhiteBall") { Tag = TableTags.CueBall, Layer = TableLayers.CueBall }, BallFaces.Cue, Color.White);

    /// <param name="entry">Its place in the level's list of balls, from 0.</param>
    /// <param name="textureIndex">Below <see cref="BallSets.Count"/>.</param>
    public static Brelko_PositionHandle ObjectBall(int entry, BallKind set, int textureIndex) => Build(
        new Node($"Ball {entry + 1}") { Tag = TableTags.ObjectBall, Layer = TableLayers.OfObjectBall(entry) },
        BallSets.Face(set, textureIndex),
        BallSets.ColorOf(set, textureIndex));

    private static Brelko_PositionHandle Build(Node node, SpherePattern face, Color color)
    {
        (node.Size, node.Depth) = (Vector2.One, TableLayout.BallDepth);
        // These children lie inside the scaled node, so a radius of 0.5 makes a ball one unit wide
        // before BallScale. The counter has to be under this node, because its shell finds the
        // ball by searching its parents.
        node.Scaled(TableLayout.BallScale).Holding(
            new Sprite(Shadow, ShadowSide).Sorted(TableOrder.Shadows).As(out var shadow),
            new Sphere(0.5f, face).Sorted(TableOrder.Balls).As(out var sphere),
            new HitCounter().As(out var counter),
            new Particles(IceChips).Sorted(TableOrder.HitCounters).As(out var chips));

        // The collider and body are attached while the initializer runs, so both are on the node
        // before the rules component joins them. The view and the shadow handle follow because
        // they need the finished ball.
        var ball = node.Attach(new Brelko_PositionHandle
        {
            m_collider = node.Attach(new SphereCollider { Material = TableMaterials.Ball }),
            Rb = node.Attach(new Body()),
            m_meshrenderer = sphere,
            _HitRenderer = counter,
            BlockBlastExplosion = chips,
            IsWhiteBall = node.Tag == TableTags.CueBall,
            _tempColor = color,
        });
        node.Attach(new BallView(ball));
        node.Attach(new Brelko_ShadowHandle { _lockedposition = ball, _shadow = shadow, offset = ShadowOffset });
        return ball;
    }
}
