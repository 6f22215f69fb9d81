namespace Vexmoor.Platform.Animation;

/// <summary>A value drawn afresh for each particle, written as one number or as (least, most).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How a <see cref="Particles"/> node looks. Lengths are in the node's own units, times in real seconds.</summary>
public sealed record ParticleStyle(params IReadOnlyList<Picture> Pictures)
{
    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second.</summary>
    public float Rate { get; init; }

    /// <summary>How long they keep appearing.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box in which they appear.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 32;

    /// <summary>The size at the end of a life, as a share of that at its start.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>How fast the speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Spread Spin { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>They stay where they appeared when the node moves on.</summary>
    public bool LeavesTrail { get; init; }
}
