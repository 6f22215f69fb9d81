/*
 * Assembles a pocket's node tree and hands the parts that act during play to a Brelko_Pots on the
 * same node. Build puts the node on the hole and turns it inward, so the helpers can lay out their
 * parts along local x for whichever pocket it is. The trigger, catch box and back wall stand at
 * the hole, while a deflector, a gate and a bottom enclose a well under the table. The glow and
 * its chevrons run in real time.
 */
namespace Vexmoor.Game;

/// <summary>Makes a fixed pocket. Inside its node, x runs from the cloth into the pocket.</summary>
internal static class PocketBuilder
{
    /// <summary>A ball drops when its centre is this near the rim, so that none is ever seen to hang over the hole.</summary>
    private const float Lip = 0.05f;

    private const float CatchBoxSide = 0.6f;
    /// <summary>
    /// Check_BlockColliders looks for balls within this radius of the node, and a single one makes
    /// the place unavailable.
    /// </summary>
    private const float BlockerClearance = 0.65f;
    private const float WallThickness = 0.4f;
    private const float BackWidth = 1.4f;

    /// <summary>Below the table a ball rolls between the deflector and the gate, this far to either side of the hole.</summary>
    private const float WellReach = 1;

    private const float WellWidth = 4;

    private const float ChevronSeconds = 1.2f;
    private const float ChevronSide = 0.5f;

    private static readonly Picture Chevron = Picture.Load("table/pocket-arrow");
    private static readonly Picture Halo = Picture.Load("table/pocket-halo");

    private static readonly ParticleStyle CoinBurst = new(Effects.Sparkle)
    {
        Burst = 12,
        Life = (0.4f, 0.7f),
        Size = (0.2f, 0.42f),
        EndScale = 0.3f,
        Speed = (1.2f, 3),
        Drag = 3,
        Colors = [Palette.Gold, Palette.Brass.Light],
    };

    public static Brelko_Pots Build(PocketPlace place, int id)
    {
        var (gate, bottom) = (Gate(), Bottom());
        var node = new Node($"Pocket {id}") { Tag = TableTags.Pocket, Layer = TableLayers.Pockets, Depth = TableLayout.BallDepth }
            .At(place.Hole)
            .Turned(place.Inward.Angle)
            .With(Trigger(place))
            .With(new Check_BlockColliders(BlockerClearance))
            .Holding(
                CatchBox(),
                Back(place),
                Deflector(),
                gate.Node,
                bottom.Node,
                PocketItemsView.Blocker(place).Hidden().As(out var blocker),
                Glow(2 * place.HoleRadius).Holding(Chevrons()).Sorted(TableOrder.PocketGlow).As(out var glow),
                Coins().As(out var coins));

        return node.Attach(new Brelko_Pots
        {
            EasePocketID = id,
            CenterOfPots = node,
            CoinParticles = coins,
            PocketGate = gate,
            Bottom = bottom,
            PocketBlocker = blocker,
            PocketHighlightGlow = glow,
        });
    }

    public static Particles Coins() => new Particles(CoinBurst).Sorted(TableOrder.HitCounters);

    /// <summary>
    /// Contact begins at the ball's surface, so its radius is taken off. With a hole of 0.5 and a
    /// ball of 0.25, say, the trigger's radius is 0.3, and they touch when the centres are 0.55
    /// apart: the rim plus Lip.
    /// </summary>
    private static CapsuleCollider Trigger(PocketPlace place) =>
        new(place.HoleRadius + Lip - TableLayout.BallRadius, length: 1, CapsuleAxis.Depth) { IsTrigger = true };

    private static Node CatchBox() => new Node("Catch") { Tag = TableTags.CatchBox, Layer = TableLayers.CatchBoxes }
        .With(new BoxCollider(CatchBoxSide, CatchBoxSide) { IsTrigger = true });

    /// <summary>
    /// Half the thickness is added so that the wall's near face, not its middle, meets the edge of
    /// the hole.
    /// </summary>
    private static Node Back(PocketPlace place) => new Node("Back") { Layer = TableLayers.PocketBacks }
        .At(place.HoleRadius + WallThickness / 2, 0)
        .With(new BoxCollider(WallThickness, BackWidth));

    private static Node Deflector() => Below("Deflector", WellReach).With(WellWall()).With(new Brelko_PottedCollider());

    private static RemoveCollider Gate() => Holder(Below("Gate", -WellReach), WellWall());

    private static RemoveCollider Bottom()
    {
        // The floor spans x from -1 to 1, the middles of both walls, whose inner faces are at -0.8
        // and 0.8, so no gap is left beside them.
        var node = Below("Bottom", 0).Set(it => it.Depth += TableLayout.BallRadius + 0.5f);
        return Holder(node, new FloorCollider(2 * WellReach, WellWidth) { Material = TableMaterials.Cloth });
    }

    private static BoxCollider WellWall() => new(WallThickness, WellWidth) { Material = TableMaterials.Chute };

    /// <summary>
    /// The collider goes on first because RemoveCollider needs it to switch collisions ball by
    /// ball; both share the node, which Build then reaches through the component.
    /// </summary>
    private static RemoveCollider Holder(Node node, Collider collider) => node.Attach(new RemoveCollider(node.Attach(collider)));

    private static Node Below(string name, float x) =>
        new Node(name) { Layer = TableLayers.UnderTable, Depth = TableLayout.PocketDrop }.At(x, 0);

    /// <summary>The light on a pocket whose hole is this wide.</summary>
    /// <summary>They run over the cloth into a lit pocket, so that it is not taken for one that holds an item.</summary>
    private static Node Chevrons()
    {
        var (chevrons, run) = (new Node(), new Clip("Run", ChevronSeconds).Looped());
        foreach (var phase in new[] { 0, 0.5f })
        {
            var chevron = new Sprite(Chevron, ChevronSide);
            chevrons.Add(chevron);
            // The phases keep the two half a run apart: when one is at 0.75, the other is at 0.25.
            run.Drive(share => Pose(chevron, (share + phase) % 1), (0, 0), (ChevronSeconds, 1, Ease.Linear));
        }

        return chevrons.With(new Animator(run) { InRealTime = true });

        // The sine is 0 at both ends and 1 halfway, at x = -0.95, so the jump back to the start of
        // the run is not seen.
        static void Pose(Node chevron, float share) =>
            (chevron.Position, chevron.Alpha) = (new Vector2(float.Lerp(-1.35f, -0.55f, share), 0), float.SinPi(share));
    }

    /// <summary>
    /// The width is the hole's diameter. The ripple has faded out by the time it snaps from 1.8
    /// back to 1, and the halo ends on the alpha it began with, so the loop shows no seam.
    /// </summary>
    public static Node Glow(float width)
    {
        var halo = new Sprite(Halo, width * 2.2f);
        var ripple = new Sprite(Effects.Ring, width * 1.25f) { Tint = Palette.Meadow.Light };
        var pulse = new Clip("Pulse", 1.2f)
            .Fade(halo, (0, 0.75f), (0.6f, 1), (1.2f, 0.75f))
            .Scale(ripple, (0, 1), (1.2f, 1.8f))
            .Fade(ripple, (0, 1), (1.2f, 0))
            .Looped();
        return new Node("Glow") { halo, ripple }
            .With(new Animator(pulse) { InRealTime = true });
    }
}
