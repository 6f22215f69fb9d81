namespace Vexmoor.Game;

/// <summary>Makes a table, already in its place. The caller adds its node to the scene, under a parent at the origin.</summary>
public static class TableBuilder
{
    /// <summary>Far more than a ball goes in one step.</summary>
    private const float CushionThickness = 0.6f;

    /// <summary>The picture of the rails, shadow and all, is this large about the middle of the cloth.</summary>
    private static readonly Vector2 RailsSize = new Vector2(1500, 900) * TableLayout.Pixel;

    /// <summary>Nothing of the rails lies over the playing area.</summary>
    private static readonly Vector2 RailsHollow = TableLayout.Cloth.Size;

    private static readonly Vector2[] RespotTargets =
    [
        .. from x in new[] { -4f, -2.4f, -0.8f, 0.8f, 2.4f, 4f }
           from y in new[] { -1.6f, 0, 1.6f }
           select TableLayout.Centre + new Vector2(x, y),
    ];

    public static Brelko_TableHandler Build(TableTemplate template)
    {
        var pockets = TableLayout.Pockets.Select((place, index) => PocketBuilder.Build(place, id: index + 1)).ToList();
        var tracks = template.Tracks.Select(track => MoveablePocketBuilder.Build(track, template.Cloth)).ToList();
        var zone = ZoneBuilder.Build(TableLayout.Pockets[(int)template.Zone]);
        pockets[(int)template.Zone].IsMagnetEffectedPots = true;

        // The backdrop and the cloth stand still through most of a level, and are then copied as one picture.
        var node = new Node("Table").At(TableLayout.Centre).Holding(
            new Sprite(null, ClothArt.Size) { FreezesBeneath = true }.Sorted(TableOrder.Cloth).As(out var cloth),
            new HollowSprite(RailsSize, RailsHollow).Sorted(TableOrder.Rails).As(out var rails),
            new Node("Return") { Depth = TableLayout.PocketDrop }.As(out var ballReturn),
            new Node("World").At(-TableLayout.Centre).Holding([
                Bed(),
                .. TableLayout.Cushions.SelectMany(Cushion),
                .. pockets.Select(pocket => pocket.Node),
                zone.Node,
                new Node("Moveable pockets").Hidden().Holding(tracks).As(out var moveablePockets),
                PortalBuilder.Build(template.Portals).As(out var portals),
                SpikeBuilder.Build(template.Spikes).As(out var spikes),
                template.Exploder is { } place ? ExploderBuilder.Build(place) : new Node(),
                new Node("Walls").Sorted(TableOrder.Obstacles).As(out var walls),
            ]));

        return node.Attach(new Brelko_TableHandler
        {
            Pots = pockets,
            AvailablePocketBlockers = [.. pockets.Select(pocket => pocket.Node.GetInChildren<Check_BlockColliders>()!)],
            RespotTargets = RespotTargets,
            AddForcePoints = ballReturn,
            WallObstacleParent = walls,
            OldTable = template.OldLook.In(template.Cloth),
            NewTable = template.NewLook.In(template.Cloth),
            _Table = cloth,
            _TableBorder = rails,
            PortlePowers = portals,
            SpikeObstacle = spikes,
            MoveablePockets = moveablePockets,
            Moveable_Pockets_Obstacle = tracks,
            WindZone = zone,
        });
    }

    /// <summary>
    /// A scene opens once its art is painted, hidden art too. The table is made only after that, so without these its
    /// rails would turn up late.
    /// </summary>
    public static Node RailsToPrepare() => new Node("Rails to prepare").Hidden().Holding(TableTemplates.All
        .SelectMany(template => new[] { template.OldLook.Rails, template.NewLook.Rails })
        .Distinct()
        .Select(rails => new Sprite(rails, RailsSize)));

    private static Node Bed()
    {
        var floor = new FloorCollider(TableLayout.Cloth.Size.X, TableLayout.Cloth.Size.Y) { Material = TableMaterials.Cloth };
        var depth = TableLayout.BallDepth + TableLayout.BallRadius + 0.5f;
        return new Node(TableTags.ClothName) { Tag = TableTags.Cloth, Layer = TableLayers.Cloth, Depth = depth }
            .At(TableLayout.Centre).With(floor);
    }

    private static Node[] Cushion(CushionPlace place) =>
    [
        Face(place.StartHeel, place.StartNose, TableLayers.Jaws),
        Face(place.StartNose, place.EndNose, TableLayers.Cushions),
        Face(place.EndNose, place.EndHeel, TableLayers.Jaws),
    ];

    /// <summary>A box with one side on a line, and its bulk to the left of it.</summary>
    private static Node Face(Vector2 from, Vector2 to, int layer)
    {
        var side = to - from;
        return new Node(TableTags.Bumper) { Tag = TableTags.Bumper, Layer = layer }
            .At((from + to + side.Unit.Rotated(90) * CushionThickness) / 2)
            .Turned(side.Angle)
            .With(new BoxCollider(side.Length(), CushionThickness) { Material = TableMaterials.Cushion });
    }
}
