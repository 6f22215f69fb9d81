namespace Vexmoor.Game;

/// <summary>The names and tags by which things on the table know each other. Only balls may have "Ball" in theirs.</summary>
public static class TableTags
{
    public const string CueBall = "WhiteBall";
    public const string ObjectBall = "Ball1";

    /// <summary>Both the name and the tag of cushions and walls.</summary>
    public const string Bumper = "bumper";

    public const string Pocket = "Pot";
    public const string MoveablePocket = "moveable_pocket";
    public const string CatchBox = "PottedBox";
    public const string Cloth = "table_surface";
    public const string ClothName = "tablesurface";
    public const string SpikeName = "Spike";

    extension(Node node)
    {
        public bool IsBall => node.Tag is CueBall or ObjectBall;

        public bool IsBumper => node.Tag == Bumper;
    }
}
