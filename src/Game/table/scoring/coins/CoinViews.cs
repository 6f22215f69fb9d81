/*
 * Builds the nodes for three kinds of coin and wires each to the component that moves it and pays
 * for it. The two flying kinds are requested by Brelko_CoinHandler, which places them at a pocket,
 * and Brelko_Coin does the rest. The table kind is built by CoinDesigns and waits on the cloth
 * until a ball sets off its trigger, when Brelko_CoinSpinner takes over.
 */
namespace Vexmoor.Game;

/// <summary>The coins that fly from the pockets and those that lie on the cloth. All are measured in canvas pixels.</summary>
internal static class CoinViews
{
    private const float Side = 44;
    private const float TableSide = 40;
    private const float TableReach = 15;
    private const float IdleSeconds = 7;

    /// <summary>The idle turn runs across a design as a wave, this many game seconds later for each unit to the right.</summary>
    private const float WaveDelay = 0.35f;

    /// <summary>
    /// Starts hidden: Brelko_Coin joins the queue on creation, but shows the node only when it
    /// flies, 1.1 seconds later. The trail starts with it.
    /// </summary>
    public static Node ScoreCoin() => new Node("Score coin")
    {
        new Particles(ScoreSparks.GlitterTrail, playsWhenShown: true),
        new Sprite(Icons.Coin, Side),
        new Brelko_Coin { IsComboHandle = false },
    }.Hidden();

    /// <summary>
    /// The flag alone decides where the coin flies and whether it pays points or updates the combo
    /// counter.
    /// </summary>
    public static Node ComboCoin() => new Node("Combo coin")
    {
        new Particles(ScoreSparks.FireTrail, playsWhenShown: true),
        new Sprite(Icons.Flame, Side * 1.9f).At(0, 14),
        new Sprite(Icons.Coin, Side),
        new Brelko_Coin { IsComboHandle = true },
    }.Hidden();

    /// <param name="place">In world units.</param>
    public static Node TableCoin(Vector2 place)
    {
        var coin = new Node("Table coin") { Layer = TableLayers.Zones, Depth = TableLayout.BallDepth }.Holding(
            new Sprite(Effects.Glow, TableSide * 1.5f) { Tint = Palette.Night.WithAlpha(0.55f) }.At(4, -6).As(out var shadow),
            new Particles(ScoreSparks.GlitterTrail with { Rate = 25 }).As(out var trail),
            new Sprite(Icons.Coin, TableSide).As(out var face),
            new Sprite(Effects.Sparkle, 26).At(-11, 12).As(out var glint));

        // A coin 2 units from the cloth's left edge turns 0.7 seconds into the clip. The glint's
        // last key, at turn + 1.9, stays within the 7 seconds up to about 14.5 units.
        var turn = (place.X - TableLayout.Cloth.Min.X) * WaveDelay;
        var edgeOn = new Vector2(0.15f, 1);
        // Idle repeats until the trigger. Lift then drops the shadow and glint, starts the trail
        // and leads into Spin, which repeats until landing destroys the node.
        var animator = new Animator(
            new Clip("Idle", IdleSeconds).Looped()
                .Stretch(face, (turn, Vector2.One), (turn + 0.5f, edgeOn), (turn + 1, Vector2.One))
                .Scale(glint, (turn + 0.9f, 0), (turn + 1.3f, 1), (turn + 1.9f, 0)),
            new Clip("Lift").Show(shadow, (0, false)).Show(glint, (0, false)).RaiseAtEnd(trail.Play).Then("Spin"),
            new Clip("Spin", 0.6f).Looped().Stretch(face, (0, Vector2.One), (0.3f, edgeOn), (0.6f, Vector2.One)));

        // The scale turns the pixel sizes above into world units. The spinner must hold this same
        // animator, because it sets the trigger that starts Lift.
        return coin.At(place).Scaled(TableLayout.Pixel)
            .With(new SphereCollider(TableReach) { IsTrigger = true })
            .With(animator.OnTrigger(Brelko_CoinSpinner.MovingTrigger, play: "Lift"))
            .With(new Brelko_CoinSpinner { Animators = animator });
    }
}
