namespace Vexmoor.Game;

/// <summary>Two portals in one row or one column: a portal changes only one of a ball's coordinates.</summary>
public sealed record PortalPair
{
    /// <summary>A ball is taken once its middle is this near a portal's.</summary>
    public const float Reach = 0.5f;

    /// <summary>A ball comes out this far from the twin's middle, clear of its reach.</summary>
    private const float ExitDistance = Reach + 0.05f;

    private PortalPair(Vector2 blue, Vector2 pink) => (Blue, Pink) = (blue, pink);

    public Vector2 Blue { get; }

    public Vector2 Pink { get; }

    public bool IsRow => Blue.Y == Pink.Y;

    public static PortalPair Row(float y, float left, float right) => new(new(left, y), new(right, y));

    public static PortalPair Column(float x, float top, float bottom) => new(new(x, top), new(x, bottom));

    /// <summary>Where a ball comes out after this portal: beside the twin, on the side between the two.</summary>
    public Vector2 ExitOf(Vector2 portal) => (portal == Blue ? Pink : Blue).MovedTowards(portal, ExitDistance);
}
