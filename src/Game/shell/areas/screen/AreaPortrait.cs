using SkiaSharp;

namespace Vexmoor.Game;

/// <summary>A finished area as one picture: its background with every piece over it.</summary>
internal sealed class AreaPortrait(Area area, Picture background) : Picture
{
    public override Vector2 Size => background.Size;

    public override object Key { get; } = (nameof(AreaPortrait), background.Key);

    public override bool IsSlow => true;

    /// <summary>The picture for an area's card. Until the area is finished, that is the bare place.</summary>
    public static Picture? Of(Area? area, bool isFinished) =>
        isFinished && area?.area_background is { } background ? new AreaPortrait(area, background) : area?.area_background;

    public override void Paint(SKCanvas canvas)
    {
        background.Paint(canvas);
        foreach (var piece in area.scenery.Concat(area._animObject.SelectMany(prop => prop.pieces)).OrderBy(piece => piece.order))
        {
            if (area.LoadPicture(piece.picture) is not { } art) continue;

            var box = piece.BoxOf(art);
            using var _ = new SKAutoCanvasRestore(canvas);
            canvas.Translate(Size.X / 2 + box.Min.X, Size.Y / 2 - box.Max.Y);
            art.Paint(canvas);
        }
    }
}
