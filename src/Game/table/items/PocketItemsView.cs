namespace Vexmoor.Game;

/// <summary>The parts of the scene that pocket items need: their parent, their bursts at the counter, and the blockers.</summary>
internal static class PocketItemsView
{
    /// <summary>How far a blocker stands out beyond the rim of its hole.</summary>
    private const float BlockerOverhang = 0.1f;

    /// <summary>Of the picture's side, the rest of which is shadow.</summary>
    private const float LidShare = 0.88f;

    public static Node Build(Node shotCounter)
    {
        shotCounter.Holding(Burst(Palette.Meadow).As(out var gain), Burst(Palette.Berry).As(out var loss));
        return new Node("Pocket items")
        {
            new Brelko_MoveHandle { MoveTarget = shotCounter, PositiveExplosion = gain, NegativeExplosion = loss },
        };
    }

    /// <summary>A round lid that drops onto the hole. Balls come off it as off a cushion.</summary>
    public static Node Blocker(PocketPlace place)
    {
        var radius = place.HoleRadius + BlockerOverhang;
        var lid = new Sprite(PocketItemKind.Blocker.Picture, 2 * radius / LidShare).Turned(-place.Inward.Angle);
        var drop = new Clip("Drop", 0.6f).Scale(lid, (0, 1.8f), (0.4f, 0.92f), (0.6f, 1)).Fade(lid, (0, 0), (0.25f, 1));
        return new Node(TableTags.Bumper) { Tag = TableTags.Bumper, Layer = TableLayers.Obstacles }
            .Holding(lid)
            .With(new CapsuleCollider(radius, length: 3, CapsuleAxis.Depth) { Material = TableMaterials.Cushion })
            .With(new Animator(drop))
            .Sorted(TableOrder.Obstacles);
    }

    private static Particles Burst(Ramp ramp) =>
        new(RewardEffects.Explosion with { Colors = [Color.White, ramp.Light, ramp.Base] });
}
