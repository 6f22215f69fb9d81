namespace Vexmoor.Game;

/// <summary>Makes a wall, lying along x. Balls come off it as off a cushion.</summary>
public static class WallBuilder
{
    public static readonly Vector2 Size = new(2.1f, 0.46f);

    public static Node Build()
    {
        var wall = new Node(TableTags.Bumper) { Tag = TableTags.Bumper, Layer = TableLayers.Obstacles, Size = Size }
            .Holding(ObstacleViews.OnTable(new Sprite(ObstacleArt.Wall), TableOrder.Obstacles));
        var stones = wall.Attach(new BoxCollider(Size.X, Size.Y) { Material = TableMaterials.Cushion });
        return wall.With(new brelko_ball_obstacle { Stones = stones });
    }
}
