namespace Vexmoor.Game;

/// <summary>The stretch of the canvas, from its lowest point up, over which a toast rises.</summary>
public readonly record struct ToastLane(float Start, float Rise)
{
    public static readonly ToastLane Usual = new(60, 270);

    /// <summary>From the lane's edges to the canvas's, and to what it keeps clear of.</summary>
    private const float Gap = 12;

    /// <summary>The toast's height on the canvas after a share of its rise.</summary>
    public float At(float share) => Start + share * Rise;

    /// <summary>
    /// The usual lane if it keeps clear of every box, or else the roomiest stretch between them, nearest the usual one. Boxes
    /// are tried in sets, the first first: a lane beside a panel is better than one over its words.
    /// </summary>
    /// <param name="plate">The toast's size.</param>
    public static ToastLane Clear(Vector2 plate, params IReadOnlyList<Box>[] keepClear)
    {
        foreach (var boxes in keepClear)
        {
            var inTheWay = boxes.Where(box => box.Min.X < plate.X / 2 + Gap && box.Max.X > -plate.X / 2 - Gap).ToList();
            if (!inTheWay.Exists(box => Overlaps(Usual, plate, box))) return Usual;

            if (Roomiest(plate, inTheWay) is { } lane) return lane;
        }

        return Usual;
    }

    private static bool Overlaps(ToastLane lane, Vector2 plate, Box box) =>
        lane.Start - plate.Y / 2 - Gap < box.Max.Y && box.Min.Y < lane.At(1) + plate.Y / 2 + Gap;

    private static ToastLane? Roomiest(Vector2 plate, List<Box> inTheWay)
    {
        var (floor, ceiling) = (-Canvas.Height / 2 + Gap, Canvas.Height / 2 - Gap);
        var edges = inTheWay.Select(box => (Low: box.Min.Y - Gap, High: box.Max.Y + Gap)).OrderBy(edge => edge.Low).ToList();
        var stretches = new List<(float Low, float High)>();
        var low = floor;
        foreach (var (bottom, top) in edges)
        {
            if (bottom > low) stretches.Add((low, Math.Min(bottom, ceiling)));
            low = Math.Max(low, top);
        }

        if (low < ceiling) stretches.Add((low, ceiling));

        return stretches
            .Where(stretch => stretch.High - stretch.Low >= plate.Y)
            .Select(stretch => (Low: stretch.Low, Room: stretch.High - stretch.Low - plate.Y))
            .Select(stretch => new ToastLane(stretch.Low + plate.Y / 2, Math.Min(Usual.Rise, stretch.Room)))
            .OrderByDescending(lane => lane.Rise)
            .ThenBy(lane => Math.Abs(lane.Start - Usual.Start))
            .Select(lane => (ToastLane?)lane)
            .FirstOrDefault();
    }
}
