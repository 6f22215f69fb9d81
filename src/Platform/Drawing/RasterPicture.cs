using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>A picture made of pixels, such as a downloaded portrait.</summary>
public sealed class RasterPicture : Picture
{
    // A small file can claim to be a picture that would fill the memory.
    private const int LongestSide = 4096;

    private readonly SKImage _image;

    private RasterPicture(SKImage image) => _image = image;

    public override Vector2 Size => new(_image.Width, _image.Height);

    /// <summary>The picture in a PNG, JPEG or WebP file; none when the bytes are not one.</summary>
    public static RasterPicture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } }) return null;

        using var pixels = SKBitmap.Decode(codec);
        return pixels is null ? null : new RasterPicture(SKImage.FromBitmap(pixels));
    }

    /// <summary>Any picture as a PNG file, at its natural size.</summary>
    public static byte[] Encode(Picture picture)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)picture.Size.X, (int)picture.Size.Y));
        picture.Paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(_image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell));
}
