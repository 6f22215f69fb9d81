using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>One picture at one size in pixels, painted or still on its way.</summary>
internal sealed class Raster : IDisposable
{
    /// <summary>A raster of twice this is painted in bands of rows at once, as a full-window backdrop would hold up its scene.</summary>
    private const int PixelsOfOneBand = 512 * 512;

    private const int MostBands = 4;

    private readonly Task<SKImage> _painting;
    private SKImage? _image;
    private SKShader? _shader;
    private SKShader? _shaderInUnits;
    private bool _hasFailed;

    public Raster(Picture picture, SKSizeI size, TaskScheduler? workers)
    {
        var bleed = new Vector2(size.Width, size.Height) / picture.Size * picture.Bleed;
        (Size, IsSlow) = (size, picture.IsSlow);
        Margin = new SKSizeI((int)MathF.Ceiling(bleed.X), (int)MathF.Ceiling(bleed.Y));
        _painting = new Task<SKImage>(() => Paint(picture));
        if (workers is null) _painting.RunSynchronously(TaskScheduler.Default);
        else _painting.Start(workers);
    }

    /// <summary>The pixels that the picture's own box takes.</summary>
    public SKSizeI Size { get; }

    /// <summary>The pixels of bleed on each side.</summary>
    public SKSizeI Margin { get; }

    public bool IsSlow { get; }

    public bool IsOpaque { get; private set; }

    public int LastUsed { get; set; }

    /// <summary>Whether it is on the device, or was drawn without one.</summary>
    public bool WasDrawn => _image is not null;

    /// <summary>Whether a frame has shown it; art painted and moved ahead of its use may never be.</summary>
    public bool WasShown { get; set; }

    public bool IsDisposed { get; private set; }

    public Task Painting => _painting;

    public long Bytes => Info.BytesSize64;

    /// <summary>A picture that could not be painted is reported once, and never becomes ready.</summary>
    public bool IsReady
    {
        get
        {
            if (_hasFailed || !_painting.IsFaulted) return _painting.IsCompletedSuccessfully;

            _hasFailed = true;
            Log.Fault(_painting.Exception);
            return false;
        }
    }

    /// <summary>In the order that graphics devices keep texture bytes, which makes moving them there a plain copy.</summary>
    private SKImageInfo Info =>
        new(Size.Width + 2 * Margin.Width, Size.Height + 2 * Margin.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>On a graphics device the pixels move there on first use, so that they are not held twice.</summary>
    public SKImage ImageOn(GRContext? device)
    {
        if (_image is not null) return _image;

        var pixels = _painting.Result;
        _image = (device is null ? null : pixels.ToTextureImage(device)) ?? pixels;
        if (_image != pixels) pixels.Dispose();
        return _image;
    }

    public SKShader ShaderOn(GRContext? device) =>
        _shader ??= ImageOn(device).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    /// <summary>The pixels laid over the picture's own units, with the bleed outside them.</summary>
    public SKShader ShaderInUnitsOn(GRContext? device, Vector2 units)
    {
        var scale = units / new Vector2(Size.Width, Size.Height);
        var placing = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, -Margin.Width * scale.X, -Margin.Height * scale.Y);
        return _shaderInUnits ??=
            ImageOn(device).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, placing);
    }

    public void Dispose()
    {
        IsDisposed = true;
        _shader?.Dispose();
        _shaderInUnits?.Dispose();
        if (_image is not null) _image.Dispose();
        else _painting.ContinueWith(static painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private SKImage Paint(Picture picture)
    {
        if (IsSlow) FilterResults.BeginPainting();
        try
        {
            using var surface = SKSurface.Create(Info);
            using var pixels = surface.PeekPixels();
            var bands = picture.CanPaintInParts ? Math.Clamp(Info.Width * Info.Height / PixelsOfOneBand, 1, MostBands) : 1;
            if (bands == 1) PaintBand(picture, surface.Canvas, top: 0);
            else Parallel.For(0, bands, band => PaintRows(picture, pixels, Info.Height * band / bands, Info.Height * (band + 1) / bands));

            IsOpaque = pixels.ComputeIsOpaque();
            return surface.Snapshot();
        }
        finally
        {
            if (IsSlow) FilterResults.EndPainting();
        }
    }

    /// <summary>Rows <paramref name="top"/> to <paramref name="bottom"/> of the pixels, through a surface of their own.</summary>
    private void PaintRows(Picture picture, SKPixmap pixels, int top, int bottom)
    {
        var rows = new SKImageInfo(Info.Width, bottom - top, pixels.ColorType, pixels.AlphaType, pixels.ColorSpace);
        using var band = SKSurface.Create(rows, pixels.GetPixels(0, top), pixels.RowBytes);
        PaintBand(picture, band.Canvas, top);
    }

    private void PaintBand(Picture picture, SKCanvas canvas, int top)
    {
        canvas.Translate(Margin.Width, Margin.Height - top);
        canvas.Scale(Size.Width / picture.Size.X, Size.Height / picture.Size.Y);
        picture.Paint(canvas);
    }
}
