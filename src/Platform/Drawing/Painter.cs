using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>What a node draws with. It is set to the node's own units, y up, and carries the opacity of its parents.</summary>
public sealed partial class Painter
{
    private const int MostTints = 256;

    private readonly RasterCache _rasters;
    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private SKCanvas? _canvas;
    private Matrix3x2 _toPixels;
    private int? _depthBeforeNode;
    private bool _isStill;

    internal Painter(RasterCache rasters) => _rasters = rasters;

    /// <summary>Whatever a node changes on it is put back afterwards.</summary>
    public SKCanvas Skia
    {
        get
        {
            var canvas = _canvas ?? throw new InvalidOperationException("A painter is only good while its node draws.");

            // Most nodes only hold others, so the canvas is not touched until one asks for it.
            if (_depthBeforeNode is not null) return canvas;

            _depthBeforeNode = canvas.Save();
            canvas.SetMatrix(ToSkia(_toPixels));
            return canvas;
        }
    }

    public float Alpha { get; private set; } = 1;

    /// <summary>Colours add to what lies beneath, as light does.</summary>
    public bool IsAdditive { get; set; }

    internal GRContext? Device { get; set; }

    /// <summary>When set, nothing is shown: pictures are ordered ahead of time and listed here.</summary>
    internal List<Raster>? Orders { get; init; }

    /// <summary>How many pixels one of the node's units takes along each of its axes.</summary>
    internal Vector2 PixelsPerUnit => ScaleOf(Skia.TotalMatrix);

    public Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    /// <summary>A smooth paint of a faded colour, for drawing on <see cref="Skia"/>. The next call reuses it.</summary>
    public SKPaint Paint(Color color)
    {
        _paint.Reset();
        (_paint.Color, _paint.IsAntialias) = (Faded(color), true);
        if (IsAdditive) _paint.BlendMode = SKBlendMode.Plus;
        return _paint;
    }

    public void Fill(Box box, Color color)
    {
        if (color.A <= 0) return;

        var paint = Paint(color);
        paint.IsAntialias = !IsUpright(Skia.TotalMatrix);
        Skia.DrawRect(box, paint);
    }

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal void Draw(Node node, SKCanvas canvas, Matrix3x2 toPixels, float alpha, bool isStill)
    {
        (_canvas, _toPixels, Alpha, _isStill) = (canvas, toPixels, alpha, isStill);
        IsAdditive = node is Visual { IsAdditive: true };
        Log.Guard(static call => call.node.Draw(call.painter), (node, painter: this));
        if (_depthBeforeNode is { } depth)
        {
            canvas.RestoreToCount(depth);
            _paint.Reset();
        }

        (_canvas, _depthBeforeNode) = (null, null);
    }

    /// <summary>A paint that multiplies the colours of an image or a shader.</summary>
    internal SKPaint Tinting(Color tint)
    {
        var paint = Paint(Color.White.WithAlpha(tint.A));
        SKColor shade = tint.WithAlpha(1);
        if (shade == SKColors.White) return paint;

        if (_tints.Count > MostTints) _tints.Clear();
        paint.ColorFilter = _tints.GetValueOrDefault(shade)
            ?? (_tints[shade] = SKColorFilter.CreateBlendMode(shade, SKBlendMode.Modulate));
        return paint;
    }

    private static bool IsUpright(SKMatrix matrix) => matrix.SkewX == 0 && matrix.SkewY == 0;

    private static Vector2 ScaleOf(SKMatrix m) => new(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));
}
