/*
 * Builds one node with a strip of spikes for each cushion named, and a single spark emitter for
 * them all. The emitter goes to the Brelko_SpikeHandler on the same node, whose AddSpark moves and
 * plays it. Each strip carries a solid collider and a glint that runs along its points.
 */
namespace Vexmoor.Game;

/// <summary>Makes the strips of spikes, hidden. Each is fixed to the middle of a cushion.</summary>
public static class SpikeBuilder
{
    /// <summary>Of a strip. Half of its width lies in the cushion.</summary>
    public static readonly Vector2 Size = new(1.7f, 0.52f);

    private const float GlintSeconds = 2.4f;

    private static readonly Picture Strip = Picture.Load("table/spikes");

    private static readonly ParticleStyle Sparks = new(Effects.Sparkle, Effects.Confetti)
    {
        Burst = 22,
        Life = (0.3f, 0.6f),
        Size = (0.12f, 0.36f),
        EndScale = 0.2f,
        Speed = (2, 6),
        Drag = 5,
        Spin = (-500, 500),
        Colors = [Color.White, Palette.Gold, Palette.Berry.Light],
        LeavesTrail = true,
    };

    /// <summary>
    /// The name's number is used as an index, so CushionName must keep the order of
    /// TableLayout.Cushions.
    /// </summary>
    public static Node Build(IEnumerable<CushionName> cushions) => new Node("Spikes").Hidden()
        .Holding(cushions.Select(name => StripOn(TableLayout.Cushions[(int)name])))
        .Holding(new Particles(Sparks).Sorted(TableOrder.HitCounters).As(out var sparks))
        .With(new Brelko_SpikeHandler { SpikeParticle = sparks });

    /// <summary>Inside its node the points face down.</summary>
    private static Node StripOn(CushionPlace cushion)
    {
        var glint = new Sprite(Effects.Sparkle, 26);
        // Dividing by Pixel undoes the scaling in OnTable: the glint runs 0.748 table units to
        // either side, within the strip's half length of 0.85.
        var (end, height) = (0.44f * Size.X / TableLayout.Pixel, -0.35f * Size.Y / TableLayout.Pixel);
        // The keys end at 1 second with the glint at scale 0, so it stays unseen for the remaining
        // 1.4.
        var run = new Clip("Glint", GlintSeconds)
            .Move(glint, (0, new Vector2(-end, height)), (1, new Vector2(end, height)))
            .Scale(glint, (0, 0), (0.5f, 1), (1, 0))
            .Looped();
        // The angle runs from StartNose to EndNose, so swapping the two would turn the points to
        // the other side.
        return new Node(TableTags.SpikeName) { Layer = TableLayers.Obstacles }
            .At((cushion.StartNose + cushion.EndNose) / 2)
            .Turned((cushion.EndNose - cushion.StartNose).Angle)
            .Holding(ObstacleViews.OnTable(new Node { new Sprite(Strip), glint }, TableOrder.Obstacles))
            .With(new BoxCollider(Size.X, Size.Y))
            .With(new Animator(run) { InRealTime = true });
    }
}
