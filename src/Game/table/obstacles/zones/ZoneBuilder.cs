namespace Vexmoor.Game;

/// <summary>Makes the zone about a pocket, hidden, with the looks of both wind and magnet.</summary>
internal static class ZoneBuilder
{
    private const float RimWidth = 3;
    private const float RimStep = 5;

    /// <summary>How far from the hole the cloud sits, so that the pocket stays in sight. In pixels.</summary>
    private const float CloudDistance = 74;

    /// <summary>Rounds the haze off short of the corner holes.</summary>
    private const float CornerCut = 0.8f;

    private const float PixelRadius = Brelko_Windzone.radius / TableLayout.Pixel;

    public static Brelko_Windzone Build(PocketPlace pocket)
    {
        var way = (TableLayout.Centre - pocket.Hole).Angle;
        var wind = new Node("Wind")
        {
            OnCloth(pocket, new Node { Reach(Palette.Sky.Light), ObstacleArt.WindGusts(way) }),
            ObstacleViews.OnTable(ObstacleArt.WindCloud().At(CloudPlace(pocket)), TableOrder.PocketGlow),
        };
        var magnet = new Node("Magnet")
        {
            OnCloth(pocket, new Node { Reach(Palette.Berry.Light), ObstacleArt.MagnetField() }),
            ObstacleViews.OnTable(ObstacleArt.Magnet((-pocket.Inward).Angle), TableOrder.PocketGlow),
        };

        return ObstacleViews.AmongBalls("Zone", TableLayers.Zones).At(pocket.Hole).Hidden()
            .Holding(wind.Hidden(), magnet.Hidden())
            .With(new SphereCollider(Brelko_Windzone.radius) { IsTrigger = true })
            .Attach(new Brelko_Windzone { WindVisual = wind, MagnetVisual = magnet });
    }

    /// <summary>Behind a corner; beside a middle pocket, behind which it would be under the shot counter or the powers.</summary>
    private static Vector2 CloudPlace(PocketPlace pocket) =>
        CloudDistance * (pocket.IsCorner ? pocket.Inward : new Vector2(1.35f, pocket.Inward.Y * 0.2f));

    /// <summary>A haze with a dotted edge, which shows how far the zone acts.</summary>
    private static Node Reach(Color color)
    {
        var rim = new Line(RimWidth, color.WithAlpha(0.7f)) { Dashes = (8, 12) };
        for (var degrees = 0f; degrees <= 360; degrees += RimStep) rim.Points.Add(Geometry.Direction(degrees) * PixelRadius);
        return new Node { new Sprite(Effects.Glow, 3.2f * PixelRadius) { Tint = color, Alpha = 0.5f }, rim };
    }

    private static Node OnCloth(PocketPlace pocket, Node art) =>
        new Node { Size = TableLayout.Cloth.Size, Mask = new Mask(CornerCut) }
            .At(TableLayout.Centre - pocket.Hole)
            .Sorted(TableOrder.Markings)
            .Holding(art.At(pocket.Hole - TableLayout.Centre).Scaled(TableLayout.Pixel));
}
