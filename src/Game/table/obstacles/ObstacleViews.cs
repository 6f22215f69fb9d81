namespace Vexmoor.Game;

/// <summary>The obstacles that a level's record places one by one.</summary>
internal static class ObstacleViews
{
    public static Node BuildWall() => new Node(TableTags.Bumper) { Tag = TableTags.Bumper, Layer = TableLayers.Obstacles };

    /// <summary>The mark on a ball that need not be potted.</summary>
    public static Node BuildBallHighlight() => new("ObstacleHighlight");
}
