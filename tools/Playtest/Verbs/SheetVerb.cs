/*
 * Renders the opening table of each level in a range and tiles the pictures into PNG sheets. Run
 * opens the levels in parallel into an array with one slot per level, then writes the pages in
 * order from it and disposes the pictures last. A level that throws leaves null in its slot, so
 * its neighbours keep their places and the sheets are still written before the verb reports
 * failure.
 */
using SkiaSharp;

namespace Vexmoor.Playtest;

internal sealed class SheetVerb() : Verb(
    "sheet DIR FROM TO [--seed N]",
    "writes contact sheets of those levels' opening positions, twenty to a page, each with its number, label and name")
{
    private const int Columns = 4;
    private const int Rows = 5;
    private const int Width = 640;
    private const int Height = 360;
    private const int Caption = 34;

    protected override Outcome Run(Arguments arguments)
    {
        var folder = arguments.Word<string>(0);
        var (from, to) = (arguments.Word<int>(1), arguments.Word<int>(2));
        if (from < 1 || to < from) throw new UsageException("A number is out of range.");

        var shots = new SKImage?[to - from + 1];
        Parallel.For(0, shots.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            // An exception that escaped here would surface from Parallel.For as an
            // AggregateException and no sheet would be written.
            try
            {
                shots[index] = Open(from + index, arguments.Seed);
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"level {from + index}: {fault.Message}");
            }
        });

        // Select is lazy, so it is Count that makes WritePage run, and it must come before the
        // pictures are disposed.
        var pages = shots.Chunk(Columns * Rows).Select((page, number) => WritePage(folder, from, number, page)).Count();
        var missing = shots.Count(shot => shot is null);
        foreach (var shot in shots) shot?.Dispose();
        return new Outcome(missing == 0, $"{pages} sheets of {shots.Length} levels, {missing} of which did not open");
    }

    private static SKImage Open(int level, int seed)
    {
        using var game = TestGame.AtLevel(level, seed: seed).ReachTable();
        game.Run(1);
        var record = Brelko_LevelHandler.Instance._CurrentLevelData;
        var image = game.Snapshot(Width, Height);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height + Caption));
        surface.Canvas.Clear(SKColors.Black);
        // The game picture sits 34 pixels down, which leaves a black strip above it for the text.
        surface.Canvas.DrawImage(image, 0, Caption, SKSamplingOptions.Default);
        image.Dispose();
        using var face = SKTypeface.FromData(SKData.CreateCopy(Content.ReadBytes("fonts/fredoka-latin-600-normal.woff")));
        using var font = new SKFont(face, 22);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var text = $"{level:000}  {record.LevelEaseMode}  {record.LevelName}  ({record._TotalMoveCounts} shots)";
        surface.Canvas.DrawText(text, 10, 25, SKTextAlign.Left, font, paint);
        return surface.Snapshot();
    }

    private static int WritePage(string folder, int from, int number, SKImage?[] page)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Width, Rows * (Height + Caption)));
        surface.Canvas.Clear(SKColors.DimGray);
        foreach (var (shot, place) in page.Select((shot, place) => (shot, place)))
        {
            // Fills row by row: place 6 is column 2, row 1, so it lands at 1280, 394. A null shot
            // leaves its cell grey.
            var (left, top) = (place % Columns * Width, place / Columns * (Height + Caption));
            if (shot is not null) surface.Canvas.DrawImage(shot, left, top, SKSamplingOptions.Default);
        }

        // With levels 21 to 45, page 1 holds five shots and starts at 21 + 20, giving
        // levels-041-045.png.
        var first = from + number * Columns * Rows;
        var name = $"levels-{first:000}-{first + page.Length - 1:000}.png";
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
        // The value only lets this method serve as the selector whose results Run counts.
        return number;
    }
}
