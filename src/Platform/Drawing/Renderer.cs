using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>
/// Draws a running game onto a window or an image. Its first frame waits for all art; later ones never wait long.
/// For as long as it lives, the game's scenes wait for their art before they open. It serves one graphics context.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    /// <summary>
    /// Room for the art of a scene and the popups opened in it at 1920×1080. Without a graphics card a texture is the process's
    /// own memory, so art kept beyond that for a scene that may come back costs more than painting it again as that scene loads.
    /// </summary>
    private const long DefaultBudget = 48 << 20;

    /// <summary>How often, at most, what dropped rasters freed is handed back to the system.</summary>
    private const int FramesBetweenTrims = 300;

    private readonly DrawOrder _order = new();
    private readonly SKRoundRect _maskShape = new();
    private readonly Rehearsal _rehearsal = new();
    private readonly RasterCache _rasters;
    private readonly Painter _painter;
    private SceneLoader? _loader;
    private Viewport _viewport;
    private bool _hasDroppedSinceTrim;
    private bool _hasOrderedHidden;
    private int _framesSinceTrim;

    /// <param name="budget">The bytes of rasters to keep. What is on screen is kept whatever it takes.</param>
    public Renderer(long budget = DefaultBudget)
    {
        NativeHeap.Tune();
        _painter = new Painter(_rasters = new RasterCache(budget));
    }

    public long RasterBytes => _rasters.Bytes;

    public void Draw(Runtime runtime, SKSurface surface, Viewport viewport)
    {
        runtime.MakeCurrent();
        var isNewView = _rasters.IsFirstFrame || viewport.WindowSize != _viewport.WindowSize;
        LookThrough(runtime, viewport);
        _painter.Device = surface.Context as GRContext;
        _loader = runtime.Get<SceneLoader>();
        _loader.Renderer = this;
        if (_painter.Device is not null) _rehearsal.DrawNext(surface, _painter);

        // The first frame waits for all it shows, so all of that is ordered at once, for the painters to share.
        if (_rasters.IsFirstFrame) Prepare(runtime.Root, Camera.Main, withHidden: false);
        else if (!_hasOrderedHidden)
        {
            // A scene that was built before there was a renderer has had its hidden art ordered by nobody, as its load would.
            Prepare(runtime.Root, Camera.Main, withShown: false);
            _loader.CompileAheadForOpenScene();
            _hasOrderedHidden = true;
        }

        var (canvas, view) = (surface.Canvas, ViewOf(Camera.Main));
        var entries = _order.Collect(runtime.Root);
        var cover = LastCover(entries, view);
        var first = Math.Max(cover, 0);
        var still = StillUpTo(surface, entries, first, view, isNewView);
        var depth = canvas.Save();
        PaintBackground(canvas, _loader.Background, isCovered: cover >= 0 || still >= 0);
        canvas.ClipRect(_viewport.AreaWithStrip);
        if (still >= 0) DrawStill(surface);
        DrawRange(canvas, entries, Math.Max(first, still + 1), entries.Count, view, isNewView);
        canvas.RestoreToCount(depth);
        EndFrame();
    }

    /// <summary>Orders the art that shows before the first frame asks for it, so that the painters need not wait for that.</summary>
    public void PaintAhead(Runtime runtime, Viewport viewport)
    {
        if (!_rasters.IsFirstFrame) return;

        runtime.MakeCurrent();
        LookThrough(runtime, viewport);
        Prepare(runtime.Root, Camera.Main, withHidden: false);
    }

    public void Dispose()
    {
        if (_loader?.Renderer == this) _loader.Renderer = null;
        DropStill();
        _painter.DisposeShaders();
        _copy.Dispose();
        _rasters.Dispose();
        _maskShape.Dispose();
    }

    private void LookThrough(Runtime runtime, Viewport viewport) =>
        (_viewport, _rasters.WindowScale) = (viewport.WithStripOf(runtime), viewport.Scale);

    private void EndFrame()
    {
        var bytesBefore = _rasters.Bytes;
        _rasters.MoveOneAhead(_painter.Device);
        _painter.EndFrame();
        _rasters.EndFrame();

        // The device would keep dropped textures for reuse, far beyond our budget.
        var hasDropped = _rasters.Bytes < bytesBefore || _hasDroppedStill;
        if (hasDropped) _painter.Device?.PurgeUnlockedResources(scratchResourcesOnly: false);
        _hasDroppedStill = false;

        _hasDroppedSinceTrim |= hasDropped;
        if (!_hasDroppedSinceTrim || ++_framesSinceTrim < FramesBetweenTrims) return;

        NativeHeap.GiveBack();
        (_hasDroppedSinceTrim, _framesSinceTrim) = (false, 0);
    }

    private Matrix3x2 ViewOf(Camera camera) =>
        Matrix3x2.CreateTranslation(-camera.WorldPosition)
        * Matrix3x2.CreateScale(new Vector2(1, -1) * _viewport.Scale / camera.UnitsPerPixel)
        * Matrix3x2.CreateTranslation(_viewport.Area.MidX, _viewport.Area.MidY);

    private void PaintBackground(SKCanvas canvas, Color color, bool isCovered)
    {
        var hasBars = _viewport.Area.Size != new SKSize(_viewport.WindowSize.X, _viewport.WindowSize.Y);
        if (hasBars || !isCovered) canvas.Clear(color);
    }

    /// <summary>The topmost entry that hides everything beneath it, or -1.</summary>
    private int LastCover(List<DrawEntry> entries, Matrix3x2 view)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i] is not { Alpha: >= 1, MaskedBy: null, Node: Visual { Tint.A: >= 1 } node } || node.IsAdditive) continue;
            if (node is not (Solid or Sprite { Fill: >= 1, KeepsAspect: false })) continue;

            var toPixels = Painter.ToSkia(node.LocalToWorld * view);
            var area = toPixels.MapRect(node.Bounds);
            if (toPixels.SkewX != 0 || !SKRect.Inflate(area, 0.5f, 0.5f).Contains(_viewport.Area)) continue;
            if (node is Solid) return i;
            if (node is Sprite { Picture: { } art } && _rasters.IsOpaque(art, new Vector2(area.Width, area.Height))) return i;
        }

        return -1;
    }

    private void DrawRange(SKCanvas canvas, List<DrawEntry> entries, int from, int to, Matrix3x2 view, bool isNewView)
    {
        Node? mask = null;
        canvas.Save();
        for (var i = from; i < to; i++)
        {
            var entry = entries[i];
            if (entry.Alpha <= 0) continue;
            if (entry.MaskedBy != mask) ClipTo(canvas, mask = entry.MaskedBy, view);

            var toPixels = entry.Node.LocalToWorld * view;
            var hasMoved = i < _moves.Count ? _moves[i] : entry.Node.MovedTo(toPixels);
            _painter.Draw(entry.Node, canvas, toPixels, entry.Alpha, isStill: isNewView || !hasMoved);
        }

        canvas.Restore();
    }

    private void ClipTo(SKCanvas canvas, Node? innermost, Matrix3x2 view)
    {
        canvas.Restore();
        canvas.Save();
        for (var mask = innermost; mask is { Mask.CornerRadius: var radius }; mask = DrawOrder.OuterMask(mask))
        {
            canvas.SetMatrix(Painter.ToSkia(mask.LocalToWorld * view));
            _maskShape.SetRect(mask.Bounds, radius, radius);
            canvas.ClipRoundRect(_maskShape, antialias: radius > 0 || mask.WorldAngle != 0);
        }
    }
}
