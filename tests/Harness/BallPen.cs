namespace Vexmoor.Harness;

/// <summary>A floor and four walls of the table's size, without pockets or rules: the physics by itself.</summary>
public sealed class BallPen : IDisposable
{
    public const float Radius = 0.21f;
    public const float BallDepth = -0.28f;
    public const float FullSpeed = 18;
    public const int FloorLayer = 1;

    public static readonly Vector2 Size = new(11.2f, 5.6f);
    public static readonly PhysicsMaterial Cushion = new(Restitution: 0.85f, Friction: 0.2f, Grip: 1);

    private const float Step = 0.01f;

    public BallPen()
    {
        (Time.Scale, Time.FixedStep) = (2, Step);

        // Leaves the clock well between two steps, where rounding cannot add one to a run or take one away.
        Host.RunFrames(2);

        var floor = new FloorCollider(Size.X, Size.Y) { Material = new PhysicsMaterial(Friction: 0.6f) };
        Place(floor, Vector2.Zero, depth: BallDepth + Radius + 0.5f).Node.Layer = FloorLayer;
        foreach (var side in (int[])[-1, 1])
        {
            Place(new BoxCollider(1, Size.Y + 2) { Material = Cushion }, new Vector2(side * (Size.X + 1) / 2, 0));
            Place(new BoxCollider(Size.X + 2, 1) { Material = Cushion }, new Vector2(0, side * (Size.Y + 1) / 2));
        }
    }

    public HeadlessHost Host { get; } = HeadlessHost.Showing(() => new Node());

    public List<Body> Balls { get; } = [];

    public T Place<T>(T collider, Vector2 position, float angle = 0, float depth = 0) where T : Collider
    {
        Host.Runtime.MakeCurrent();
        SceneLoader.ActiveRoot.Add(new Node { Position = position, Angle = angle, Depth = depth }.With(collider));
        return collider;
    }

    /// <summary>A ball that loses nothing in a hit and, once it rolls, never slows.</summary>
    public Body AddIdealBall(Vector2 position) => Add(new Body { Mass = 0.08f }, position, restitution: 1);

    /// <summary>A ball with the game's damping and bounce.</summary>
    public Body AddBall(Vector2 position) =>
        Add(new Body { Mass = 0.08f, AngularDamping = 1.25f, LinearDamping = -0.05f }, position, restitution: 0.95f);

    /// <summary>Fifteen touching balls in a triangle, and one to break them with, which is returned.</summary>
    public Body Rack()
    {
        for (var row = 0; row < 5; row++)
        {
            for (var i = 0; i <= row; i++) AddBall(new Vector2(2 + row * Radius * MathF.Sqrt(3), (2 * i - row) * Radius));
        }

        return AddBall(new Vector2(-3, 0));
    }

    /// <summary>Runs exactly so many steps, in one frame.</summary>
    public void RunSteps(int count)
    {
        var scale = Time.Scale;
        Time.Scale = (float)(count * (double)Step / Time.FrameLength);
        Host.RunFrames(1);
        Time.Scale = scale;
    }

    public void Dispose() => Host.Dispose();

    private Body Add(Body body, Vector2 position, float restitution)
    {
        var sphere = new SphereCollider(Radius) { Material = new PhysicsMaterial(restitution) };
        Balls.Add(Place(sphere, position, depth: BallDepth).Node.Attach(body));
        return body;
    }
}
