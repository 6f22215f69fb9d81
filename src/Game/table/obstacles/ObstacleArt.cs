namespace Vexmoor.Game;

/// <summary>
/// How the obstacles look, on the table and in their introductions. All is in canvas pixels at the table's size: on the table,
/// scale it by <see cref="TableLayout.Pixel"/>.
/// </summary>
public static class ObstacleArt
{
    /// <summary>Its stones are 232 by 52.</summary>
    public static readonly Picture Wall = Picture.Load("table/wall");

    /// <summary>Goes round a ball that need not be potted.</summary>
    public static readonly Picture BallMark = Picture.Load("table/obstacle-mark");

    public static readonly Picture MoveablePocket = Picture.Load("table/moveable-pocket");

    /// <summary>Along x, with its stops 228 to either side.</summary>
    public static readonly Picture PocketTrack = Picture.Load("table/pocket-track");

    private const float ZoneRadius = 276;
    private const float GustSeconds = 1.3f;

    private static readonly Picture Cloud = Picture.Load("table/wind-cloud");
    private static readonly Picture Gust = Picture.Load("table/wind-gust");
    private static readonly Picture Horseshoe = Picture.Load("table/magnet");
    private static readonly Picture Field = Picture.Load("table/magnet-field");
    private static readonly Picture[] Blue = [Picture.Load("table/portal-blue"), Picture.Load("table/portal-blue-swirl")];
    private static readonly Picture[] Pink = [Picture.Load("table/portal-pink"), Picture.Load("table/portal-pink-swirl")];

    /// <summary>Across the wind, and how far into its pass each gust is.</summary>
    private static readonly (float Lane, float Phase)[] Gusts = [(-130, 0.2f), (-65, 0.8f), (0, 0.4f), (65, 0), (130, 0.6f)];

    public static Node BluePortal() => Portal(Blue);

    public static Node PinkPortal() => Portal(Pink);

    /// <summary>A cloud behind a pocket, blowing over it.</summary>
    /// <param name="way">The way it blows, in degrees.</param>
    public static Node Wind(float way) => new() { WindGusts(way), WindCloud().At(Geometry.Direction(way) * -22) };

    public static Node WindCloud()
    {
        var cloud = new Sprite(Cloud);
        var puff = new Clip("Puff", GustSeconds).Scale(cloud, (0, 0.95f), (GustSeconds / 2, 1.05f), (GustSeconds, 0.95f));
        return Playing(puff.Looped(), cloud);
    }

    public static Node WindGusts(float way)
    {
        var gusts = new Node().Turned(way);
        var blow = new Clip("Blow", GustSeconds).Looped();
        foreach (var (lane, phase) in Gusts)
        {
            var gust = new Sprite(Gust);
            gusts.Add(gust);
            Repeat(blow, phase, share =>
                (gust.Position, gust.Alpha) = (new Vector2(float.Lerp(90, ZoneRadius - 50, share), lane), float.SinPi(share)));
        }

        return Playing(blow, gusts);
    }

    /// <summary>A magnet behind a pocket.</summary>
    /// <param name="way">The way it faces, in degrees.</param>
    public static Node Magnet(float way) => new Node { new Sprite(Horseshoe).At(-46, 0) }.Turned(way);

    /// <summary>Rings that close in on a magnet. Keep them to the cloth with a mask.</summary>
    public static Node MagnetField()
    {
        Node[] rings = [new Sprite(Field), new Sprite(Field)];
        var pull = new Clip("Pull", 2).Looped();
        foreach (var (index, ring) in rings.Index())
        {
            Repeat(pull, index / 2f, share => (ring.Scale, ring.Alpha) = (new Vector2(1 - 0.75f * share), float.SinPi(share)));
        }

        return Playing(pull, rings);
    }

    private static Node Portal(Picture[] art)
    {
        var swirl = new Sprite(art[1]);
        return Playing(new Clip("Swirl", 3).Turn(swirl, (0, 0), (3, 360, Ease.Linear)).Looped(), new Sprite(art[0]), swirl);
    }

    private static void Repeat(Clip clip, float phase, Action<float> pose) =>
        clip.Drive(share => pose((share + phase) % 1), (0, 0), (clip.Seconds, 1, Ease.Linear));

    private static Node Playing(Clip clip, params Node[] parts) =>
        new Node().Holding(parts).With(new Animator(clip) { InRealTime = true });
}
