using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

public sealed partial class Renderer
{
    /// <summary>How long what lies beneath must stand still before it is frozen, so that a tween's last steps cost nothing.</summary>
    private const int FramesToFreeze = 3;

    /// <summary>Whether each entry moved this frame, for those whose move was asked about before they were drawn.</summary>
    private readonly List<bool> _moves = [];

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? _still;
    private int _stillLook;
    private int _lastLook;
    private int _framesStill;
    private bool _hasDroppedStill;

    /// <summary>The topmost shown entry that freezes what lies beneath it, or -1.</summary>
    private static int LastFreeze(List<DrawEntry> entries, int first)
    {
        for (var i = entries.Count - 1; i >= first; i--)
        {
            if (entries[i] is { Alpha: > 0, Node.FreezesBeneath: true }) return i;
        }

        return -1;
    }

    /// <summary>
    /// Finds the entries from <paramref name="first"/> up that are copied from one picture this frame, and takes that picture
    /// if they have stood still long enough and it is out of date.
    /// </summary>
    /// <returns>The last of them, or -1 when all must be drawn as usual.</returns>
    private int StillUpTo(SKSurface surface, List<DrawEntry> entries, int first, Matrix3x2 view, bool isNewView)
    {
        _moves.Clear();
        var freeze = LastFreeze(entries, first);
        if (freeze < 0) DropStill();
        return freeze >= 0 && TryFreeze(surface, entries, first, freeze, view, isNewView) ? freeze : -1;
    }

    /// <summary>
    /// Copies the still picture over the whole window; nothing beneath needs painting. The device is handed the copy at once,
    /// so that it fills the window while the rest of the frame is being prepared.
    /// </summary>
    private void DrawStill(SKSurface surface)
    {
        surface.Canvas.DrawImage(_still, 0, 0, SKSamplingOptions.Default, _copy);
        _painter.Device?.Flush();
    }

    /// <summary>Takes a picture of entries <paramref name="first"/> to <paramref name="last"/>, once they are still.</summary>
    /// <returns>False when they must be drawn as usual.</returns>
    private bool TryFreeze(SKSurface surface, List<DrawEntry> entries, int first, int last, Matrix3x2 view, bool isNewView)
    {
        var (look, isStill) = (new HashCode(), !isNewView);
        look.Add(_viewport);
        for (var i = 0; i < first; i++) _moves.Add(false);
        for (var i = first; i <= last; i++)
        {
            var entry = entries[i];
            var toPixels = entry.Node.LocalToWorld * view;
            var hasMoved = entry.Alpha > 0 && entry.Node.MovedTo(toPixels);
            _moves.Add(hasMoved);
            if (!entry.Node.DrawsItself || IsOutOfSight(entry.Node, toPixels)) continue;

            isStill &= !hasMoved;
            look.Add(HashCode.Combine(entry.Node, entry.Alpha, entry.MaskedBy, entry.Node.LookCode));
        }

        var code = look.ToHashCode();
        _framesStill = isStill && code == _lastLook ? _framesStill + 1 : 0;
        _lastLook = code;
        if (_framesStill < FramesToFreeze)
        {
            DropStill();
            return false;
        }

        if (_still is null || _stillLook != code) Freeze(surface, entries, first, last, view, code);
        return _still is not null;
    }

    /// <summary>Whether a sprite, with its glow, lies wholly beyond the window, where nothing that it does shows.</summary>
    private bool IsOutOfSight(Node node, Matrix3x2 toPixels)
    {
        if (node is not Sprite { Picture: { } art } sprite) return false;

        var bleed = sprite.Size / art.Size * art.Bleed;
        var reach = Painter.ToSkia(toPixels).MapRect(Box.Around(sprite.Bounds.Centre, sprite.Size + 2 * bleed));
        return !reach.IntersectsWith(_viewport.AreaWithStrip);
    }

    private void Freeze(SKSurface surface, List<DrawEntry> entries, int first, int last, Matrix3x2 view, int code)
    {
        DropStill();
        var info = new SKImageInfo((int)_viewport.WindowSize.X, (int)_viewport.WindowSize.Y);
        using var layer = surface.Context is GRContext device ? SKSurface.Create(device, budgeted: true, info) : SKSurface.Create(info);
        if (layer is null) return;

        var missesBefore = _rasters.Misses;
        layer.Canvas.Clear(_loader?.Background ?? Color.Clear);
        layer.Canvas.ClipRect(_viewport.AreaWithStrip);
        DrawRange(layer.Canvas, entries, first, last + 1, view, isNewView: false);

        // Art that is still on its way, or only near its size, would stay so: it is tried again next frame.
        if (_rasters.Misses != missesBefore) return;

        (_still, _stillLook) = (layer.Snapshot(), code);
    }

    private void DropStill()
    {
        _hasDroppedStill |= _still is not null;
        _still?.Dispose();
        _still = null;
    }
}
