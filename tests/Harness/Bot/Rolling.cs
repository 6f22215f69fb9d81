namespace Vexmoor.Harness;

/// <summary>A player's feel for one ball's motion: it slides, then rolls to a stop, and bounces on the way.</summary>
/// <param name="Roll">The velocity at which its spin would roll it.</param>
internal readonly record struct Rolling(Vector2 Position, Vector2 Velocity, Vector2 Roll = default)
{
    /// <summary>The speed that a rolling ball loses for each unit that it covers.</summary>
    private const float RollingLoss = 0.32f;

    /// <summary>The table stops a ball that has grown about this slow.</summary>
    private const float DyingSpeed = 0.28f;

    /// <summary>The share of a slip that the velocity gives up; the spin makes up the rest.</summary>
    private const float SlipShare = 2 / 7f;

    private const float SpinDamping = 1.25f;
    private const float SlideStep = 0.05f;
    private const float Gravity = 9.81f;

    /// <summary>The game seconds since the strike.</summary>
    public float Seconds { get; init; }

    /// <summary>The acceleration that wind or a magnet gives it.</summary>
    public Vector2 Push { get; init; }

    public float Speed => Velocity.Length();

    public bool HasStopped => !IsSliding && Speed <= DyingSpeed * 1.01f;

    /// <summary>How far it goes in a straight line: a sliding ball curves, so it is followed in short stretches.</summary>
    public float Stretch => IsSliding ? Speed * SlideStep : (Speed - DyingSpeed) / RollingLoss;

    private bool IsSliding => Velocity != Roll || Push != Vector2.Zero;

    public float SecondsFor(float distance)
    {
        if (!IsSliding) return -MathF.Log(1 - RollingLoss * distance / Speed) / RollingLoss;

        return Speed > 0 ? distance / Speed : SlideStep;
    }

    /// <summary>The ball after some or all of its <see cref="Stretch"/>.</summary>
    public Rolling After(float distance)
    {
        var (position, seconds) = (Position + Velocity.Unit * distance, SecondsFor(distance));
        if (!IsSliding)
        {
            var slowed = Velocity.Unit * (Speed - RollingLoss * distance);
            return new Rolling(position, slowed, slowed) { Seconds = Seconds + seconds };
        }

        var pushed = Velocity + Push * seconds;
        var roll = Roll * (1 - SpinDamping * seconds);
        var rolling = Vector2.Lerp(pushed, roll, SlipShare);
        var velocity = pushed.MovedTowards(rolling, TableMaterials.Cloth.Friction * Gravity * seconds);
        var spunUp = roll + (pushed - velocity) * (1 / SlipShare - 1);
        return new Rolling(position, velocity, velocity == rolling ? rolling : spunUp) { Seconds = Seconds + seconds };
    }

    public Rolling BouncedOff(Vector2 normal, PhysicsMaterial surface)
    {
        var along = normal.Rotated(90);
        var push = -Vector2.Dot(Velocity, normal) * (1 + surface.Restitution);
        var drag = Math.Clamp(Vector2.Dot(Velocity, along) * SlipShare, -surface.Friction * push, surface.Friction * push);
        var roll = Roll - normal * (Math.Min(0, Vector2.Dot(Roll, normal)) * surface.Grip);
        return this with { Velocity = Velocity + normal * push - along * drag, Roll = roll };
    }

    /// <summary>Both balls after this one has run into another at rest.</summary>
    public (Rolling Striker, Rolling Struck) Hitting(Vector2 other)
    {
        var line = (other - Position).Unit;
        var passed = line * (Vector2.Dot(Velocity, line) * (1 + TableMaterials.Ball.Restitution) / 2);
        return (this with { Velocity = Velocity - passed }, new Rolling(other, passed) { Seconds = Seconds });
    }
}
