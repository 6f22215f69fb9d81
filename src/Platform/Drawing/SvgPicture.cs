using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using Svg.Skia;

namespace Vexmoor.Platform.Drawing;

/// <summary>Vector art. Its size comes from its header, so a game that draws nothing never parses the drawing.</summary>
public sealed class SvgPicture : Picture
{
    private static readonly ConcurrentDictionary<string, SvgPicture> Shipped = new();

    private readonly Lazy<Vector2> _size;
    private readonly Lazy<SKPicture> _drawing;

    private SvgPicture(Func<string> read)
    {
        _size = new Lazy<Vector2>(() => SvgText.SizeOf(read()));
        _drawing = new Lazy<SKPicture>(() => SKSvg.CreateFromSvg(read()).Picture ?? throw new FormatException("Empty SVG."));
    }

    public override Vector2 Size => _size.Value;

    public override bool IsSlow => true;

    public override bool CanPaintInParts => true;

    internal bool IsParsed => _drawing.IsValueCreated;

    /// <summary>Art from outside the game, such as a downloaded package.</summary>
    /// <exception cref="FormatException">It is not plain, self-contained SVG.</exception>
    public static SvgPicture FromText(string svg)
    {
        SvgText.Check(svg);
        return new SvgPicture(() => svg);
    }

    /// <summary>As <see cref="FromText"/>, on any thread, answering false where that throws.</summary>
    public static bool TryParse(string svg, [NotNullWhen(true)] out SvgPicture? picture)
    {
        try
        {
            picture = FromText(svg);
        }
        catch (FormatException)
        {
            picture = null;
        }

        return picture is not null;
    }

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_drawing.Value);

    public override void ReadAhead() => ThreadPool.QueueUserWorkItem(static drawing => ReadQuietly(drawing), _drawing, preferLocal: false);

    /// <summary>A fault is kept by the lazy value, and reported where the picture is painted.</summary>
    private static void ReadQuietly(Lazy<SKPicture> drawing)
    {
        try
        {
            _ = drawing.Value;
        }
        catch (Exception)
        {
        }
    }

    internal static SvgPicture FromContent(string path) =>
        Shipped.GetOrAdd(path, static path => new SvgPicture(() => Content.ReadText(path)));
}
