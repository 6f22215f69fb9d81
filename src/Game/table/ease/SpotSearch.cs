namespace Vexmoor.Game;

/// <summary>A circle that a new spot must stay out of.</summary>
public readonly record struct KeepOut(Vector2 Centre, float Radius);

/// <summary>
/// The search for a free place on the cloth. It always ends: after its draws it walks the free cells from the middle of the
/// table outward, and only when none of them will do does it take the clearest cell that keeps away from the pockets.
/// </summary>
public static class SpotSearch
{
    private const int MaxDraws = 200;

    /// <summary>How far from a pocket's mouth a spot found by walking the cells must lie, so that it is no gift to the pocket.</summary>
    private const float HoleClearance = 0.8f;

    private static readonly KeepOut[] Holes = [.. TableLayout.Pockets.Select(pocket => new KeepOut(pocket.Edge, HoleClearance))];

    /// <summary>A spot at the balls' depth.</summary>
    /// <param name="keepOuts">What the spot must be clear of.</param>
    /// <param name="candidates">The spots to try first, in order and perhaps without end. By default, random free cells.</param>
    /// <param name="isFree">A further test for the candidates and the cells.</param>
    public static Vector3 Find(
        IEnumerable<KeepOut> keepOuts, IEnumerable<Vector2>? candidates = null, Func<Vector2, bool>? isFree = null)
    {
        var circles = keepOuts.ToArray();
        bool Passes(Vector2 spot) => Clearance(spot, circles) >= 0 && isFree?.Invoke(spot) != false;

        foreach (var spot in (candidates ?? RandomCells()).Take(MaxDraws))
        {
            if (Passes(spot)) return OnCloth(spot);
        }

        // From the middle outward: the first cell of the grid's own order lies at a corner pocket.
        var cells = Brelko_GridHandler.Instance.Grids.Where(cell => cell.CheckCollision())
            .OrderBy(cell => Vector2.DistanceSquared(cell.Position, TableLayout.Centre))
            .ToList();
        var walked = cells.Find(cell => Clearance(cell.Position, Holes) >= 0 && Passes(cell.Position));
        return OnCloth(walked?.Position ?? ClearestCell(cells, circles));
    }

    public static IEnumerable<Vector2> RandomCells() =>
        Enumerable.Range(0, MaxDraws).Select(_ => Brelko_GridHandler.Instance.GetPosition()).OfType<Vector2>();

    /// <summary>On a table with no free cell at all, the clearest of every cell.</summary>
    private static Vector2 ClearestCell(List<Brelko_Grid> freeCells, KeepOut[] circles)
    {
        var cells = freeCells is [] ? Brelko_GridHandler.Instance.Grids : freeCells;
        return cells
            .OrderByDescending(cell => Clearance(cell.Position, Holes) >= 0)
            .ThenByDescending(cell => Clearance(cell.Position, circles))
            .First().Position;
    }

    /// <summary>How far a spot lies outside the nearest circle; negative inside one.</summary>
    private static float Clearance(Vector2 spot, KeepOut[] circles) =>
        circles.Select(circle => Vector2.Distance(spot, circle.Centre) - circle.Radius).DefaultIfEmpty(0).Min();

    private static Vector3 OnCloth(Vector2 spot) => new(spot, Brelko_GameHandler.zaxis);
}
