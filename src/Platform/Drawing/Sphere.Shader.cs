/*
 * Lights and patterns a ball in a fragment shader, with no mesh behind it. Draw packs what it
 * needs into a Shading, and the painter calls Shade to turn that into an SKShader. The compiled
 * effect is shared by the spheres, while each sphere keeps a builder whose uniforms persist
 * between calls.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

public partial class Sphere
{
    /// <summary>
    /// Here p is measured in radii from the centre with y up, since Draw scales the canvas by the
    /// radius, and pixel is one screen pixel in that unit. The rim is smoothed here, not by the
    /// paint: at a radius of 50 pixels, pixel is 0.02, so coverage is 1 at 0.99, one half at 1 and
    /// 0 at 1.01. Half widths in radii equal full widths in diameters, so stripeWidth compares
    /// directly with on.y.
    /// </summary>
    private const string Source = """
        uniform shader spot;
        uniform float3x3 turn;
        uniform float4 base, stripe;
        uniform float stripeWidth, spotWidth, spotPixels, pixel;

        const float3 shadow = float3(0.08, 0.04, 0.2);

        float3 pattern(float3 on) {
            float inStripe = saturate((stripeWidth - abs(on.y)) / pixel + 0.5);
            float3 color = mix(base.rgb, stripe.rgb, stripe.a * inStripe);

            // The far spot is mirrored, so that it reads the right way round once it faces the viewer.
            float2 inSpot = float2(on.z < 0 ? on.x : -on.x, -on.y) / spotWidth;
            float4 mark = spot.eval((inSpot * 0.5 + 0.5) * spotPixels) * step(max(abs(inSpot.x), abs(inSpot.y)), 1);
            return color * (1 - mark.a) + mark.rgb;
        }

        float3 lit(float3 color, float2 p, float edge) {
            float fromLight = length(p - float2(-0.28, 0.36)) / 1.5;
            color = mix(color, float3(1), 0.22 * smoothstep(0.4, 0, fromLight));
            color = mix(color, shadow, 0.6 * smoothstep(0.42, 1.08, fromLight));

            float bounce = smoothstep(0.72, 0.9, edge) * smoothstep(0.55, 0.95, dot(p, float2(0.6, -0.8)));
            color = mix(color, float3(0.85, 0.95, 1), 0.26 * bounce);
            color = mix(color, shadow, 0.5 * smoothstep(0.96 - pixel, 1, edge));

            float2 fromGlint = p - float2(-0.42, 0.52);
            float glint = length(float2(dot(fromGlint, float2(0.8, 0.6)) / 1.6, dot(fromGlint, float2(-0.6, 0.8))));
            return mix(color, float3(1), 0.3 * smoothstep(0.34, 0.05, glint) + 0.65 * saturate((0.125 - glint) / pixel + 0.5));
        }

        half4 main(float2 p) {
            float edge = length(p);
            float3 normal = float3(p, -sqrt(max(1 - edge * edge, 0)));
            float3 color = pattern(float3(dot(normal, turn[0]), dot(normal, turn[1]), dot(normal, turn[2])));
            return half4(float4(lit(color, p, edge), 1) * saturate((1 - edge) / pixel + 0.5));
        }
        """;

    /// <summary>
    /// Compiled when first needed; a compile error surfaces there as an exception carrying Skia's
    /// message.
    /// </summary>
    private static readonly Lazy<SKRuntimeEffect> Effect =
        new(() => SKRuntimeEffect.CreateShader(Source, out var errors) ?? throw new InvalidOperationException(errors));

    private static readonly Lazy<SKShader> NoSpot = new(() => SKShader.CreateColor(SKColors.Transparent));

    private SKRuntimeShaderBuilder? _builder;

    /// <summary>What the builder was last given besides the turn: it keeps its uniforms, and each one handed over allocates.</summary>
    private (SpherePattern Pattern, float Pixels, float SpotPixels)? _settled;

    /// <summary>
    /// Reinterprets the struct's memory as floats, so its fields must be floats in the uniform's
    /// order.
    /// </summary>
    private static void Set<T>(SKRuntimeEffectUniforms uniforms, string name, T value) where T : struct =>
        uniforms[name] = MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in value));

    /// <summary>
    /// Needs Pixels above zero, which Draw ensures, because it is divided by below.
    /// </summary>
    private SKShader Shade(Shading shading)
    {
        var (pixels, spotPixels) = (shading.Pixels, shading.SpotPixels);
        _builder ??= new SKRuntimeShaderBuilder(Effect.Value);
        // Without a spot the child samples as transparent, which leaves the base and stripe
        // showing.
        _builder.Children["spot"] = shading.Spot ?? NoSpot.Value;

        // The pattern's axes in world axes, one column each.
        var uniforms = _builder.Uniforms;
        var (right, up, away) = (
            Vector3.Transform(Vector3.UnitX, shading.Orientation),
            Vector3.Transform(Vector3.UnitY, shading.Orientation),
            Vector3.Transform(Vector3.UnitZ, shading.Orientation));
        // The matrix is read column by column, so turn[0] is right. Its dot product with a world
        // normal gives the normal's x in the pattern, undoing the turn without an inverse. After a
        // quarter turn about y, right is (0, 0, -1), so the ball's centre reads x = 1, beyond a
        // spot 0.54 wide.
        uniforms["turn"] = (Span<float>)[right.X, right.Y, right.Z, up.X, up.Y, up.Z, away.X, away.Y, away.Z];

        if (_settled != (shading.Pattern, pixels, spotPixels))
        {
            Set(uniforms, "base", shading.Pattern.Base);
            // Clear has no alpha, so the shader's mix keeps the base colour.
            Set(uniforms, "stripe", shading.Pattern.Stripe ?? Color.Clear);
            uniforms["stripeWidth"] = shading.Pattern.StripeWidth;
            uniforms["spotWidth"] = shading.Pattern.SpotWidth;
            uniforms["spotPixels"] = spotPixels;
            uniforms["pixel"] = 1 / pixels;
            _settled = (shading.Pattern, pixels, spotPixels);
        }

        return _builder.Build();
    }

    /// <summary>All that the shader is built from, so that a ball at rest keeps its shader.</summary>
    private readonly record struct Shading(
        Sphere Sphere, Quaternion Orientation, SpherePattern Pattern, float Pixels, SKShader? Spot, float SpotPixels);
}
