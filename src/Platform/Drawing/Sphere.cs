namespace Vexmoor.Platform.Drawing;

/// <summary>A glossy ball whose pattern turns beneath a light that stays at the top left. It casts no shadow.</summary>
public partial class Sphere : Visual
{
    /// <summary>The spot is seen at a slant and in motion, so it gets more pixels than it covers.</summary>
    private const float SpotDetail = 1.5f;

    public Sphere(float radius, SpherePattern pattern) => (Size, Pattern) = (new Vector2(2 * radius), pattern);

    public SpherePattern Pattern { get; set; }

    /// <summary>How the pattern is turned, in world axes: x right, y up, z away from the viewer.</summary>
    public Quaternion Orientation { get; set; } = Quaternion.Identity;

    public float Radius => Size.X / 2;

    /// <summary>A ball at rest can creep by far less than a pixel, which would count as a change.</summary>
    protected internal override int LookCode =>
        HashCode.Combine(base.LookCode, Pattern, Vector4.Round(Vector4.Create(Orientation.X, Orientation.Y, Orientation.Z, Orientation.W) * 1000));

    public override bool Contains(Vector2 local) => Vector2.Distance(local, Bounds.Centre) <= Radius;

    protected internal override void Draw(Painter painter)
    {
        var pixels = Radius * painter.PixelsPerUnit.X;
        if (pixels is not > 0) return;

        var spotPixels = new Vector2(2 * pixels * Pattern.SpotWidth * SpotDetail);
        var spot = Pattern.Spot is { } picture ? painter.RasterOf(picture, spotPixels) : null;
        if (painter.Orders is not null) return;

        var shading = new Shading(this, Orientation, Pattern, pixels, spot?.ShaderOn(painter.Device), spot?.Size.Width ?? 0);
        var shader = painter.ShaderFor(this, shading, static shading => shading.Sphere.Shade(shading));
        var paint = painter.Tinting(Tint);
        (paint.Shader, paint.IsAntialias) = (shader, false);
        painter.Skia.Translate(Bounds.Centre.X, Bounds.Centre.Y);
        painter.Skia.Scale(Radius);
        painter.Skia.RotateDegrees(-WorldAngle);
        painter.Skia.DrawRect(Box.Around(Vector2.Zero, new Vector2(2 + 2 / pixels)), paint);
    }
}
