/*
 * Packs a set of layers into a ulong, one bit per layer, so that union, removal and lookup are
 * plain bitwise operations.
 */
namespace Vexmoor.Platform.Physics;

/// <summary>A set of the 64 values of <see cref="Node.Layer"/>.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public const int LayerCount = 64;

    public static LayerMask All => new(ulong.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0UL;
        // Layers must lie in 0 to 63: a ulong shift keeps only the low six bits of its count, so
        // 64 would set bit 0.
        foreach (var layer in layers) bits |= 1UL << layer;
        return new LayerMask(bits);
    }

    /// <summary>A layer and every one above it.</summary>
    public static LayerMask From(int firstLayer) => new(ulong.MaxValue << firstLayer);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public bool Contains(int layer) => (Bits & (1UL << layer)) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
