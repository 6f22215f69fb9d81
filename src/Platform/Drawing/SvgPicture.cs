using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vexmoor.Platform.Drawing;

public sealed class SvgPicture : Picture
{
    private static readonly ConcurrentDictionary<string, SvgPicture> Shipped = new();

    private readonly Lazy<SKSvg> _drawing;

    private SvgPicture(Func<string> read) => _drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(read()));

    public override Vector2 Size => new(_drawing.Value.Picture!.CullRect.Width, _drawing.Value.Picture.CullRect.Height);

    public static SvgPicture FromText(string svg) => new(() => svg);

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_drawing.Value.Picture);

    internal static SvgPicture FromContent(string path) =>
        Shipped.GetOrAdd(path, static path => new SvgPicture(() => Content.ReadText(path)));
}
