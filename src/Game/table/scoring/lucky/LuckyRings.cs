namespace Vexmoor.Game;

/// <summary>A target of three rings on the cloth, by the key that level records know it by.</summary>
/// <param name="Radius">Of the outer ring, in world units.</param>
public sealed record LuckyRings(Vector2 Centre, float Radius)
{
    private static readonly Dictionary<string, LuckyRings> Targets = new()
    {
        ["centre"] = new(TableLayout.Centre, 1.5f),
        ["far"] = new(TableLayout.Centre + new Vector2(3.2f, 0), 1.5f),
        ["top"] = new(TableLayout.Centre + new Vector2(2.8f, 1.1f), 1.25f),
        ["bottom"] = new(TableLayout.Centre + new Vector2(2.8f, -1.1f), 1.25f),
        ["small"] = new(TableLayout.Centre + new Vector2(2.4f, 0), 1),
    };

    /// <summary>From the outside in. Each picture is as wide as the whole target.</summary>
    private static readonly (Picture Art, float Share)[] Bands =
    [
        (Picture.Load("scoring/ring-outer"), 1),
        (Picture.Load("scoring/ring-middle"), 0.68f),
        (Picture.Load("scoring/ring-inner"), 0.36f),
    ];

    public static IReadOnlyCollection<string> Keys => Targets.Keys;

    /// <summary>A record that names no known target gets the one in the centre.</summary>
    public static LuckyRings Of(string key) => Targets.GetValueOrDefault(key) ?? Targets["centre"];

    /// <summary>The target, small, for a line of text about it.</summary>
    public static Node Icon(float side) =>
        new Node("Rings").Holding(Bands.Select(band => new Sprite(band.Art, side))).Sized(side, side);

    public Node Build()
    {
        var rings = Bands.Select((band, index) => BuildRing(band.Art, band.Share, number: index + 1)).ToList();
        var confetti = new Particles(ScoreSparks.Confetti with { Area = Vector2.Zero });

        // The hint keeps to the side with more cloth.
        var hintHeight = (Radius + 0.35f) / TableLayout.Pixel * (Centre.Y > TableLayout.Centre.Y ? -1 : 1);
        return new Node("Lucky rings") { Depth = TableLayout.BallDepth }.At(Centre).Sorted(TableOrder.Markings)
            .Holding(rings.Select(ring => ring.Node))
            .Holding(new Node
            {
                new Label("Stop a ball in the rings!", TextStyle.Caption.On(Palette.Cloth)).At(0, hintHeight),
                confetti.Sorted(TableOrder.HitCounters),
            }.Scaled(TableLayout.Pixel))
            .With(new Brelko_LuckyShotHandler { Circles = rings, WinParticles = confetti });
    }

    /// <summary>The trigger is a ball's radius smaller than the ring, so it is the ball's middle that must be inside.</summary>
    private Brelko_CircleHandler BuildRing(Picture art, float share, int number) =>
        new Sprite(art, 2 * Radius) { Name = $"Ring {number}", Layer = TableLayers.Zones }.As(out var sprite)
            .With(new SphereCollider(Radius * share - TableLayout.BallRadius) { IsTrigger = true })
            .Attach(new Brelko_CircleHandler { CircleData = number, CircleSprite = sprite });
}
