namespace Vexmoor.Game;

/// <summary>A circle that a new spot must stay out of.</summary>
public readonly record struct KeepOut(Vector2 Centre, float Radius);

/// <summary>The search for a free place on the cloth. It always ends: on a crowded table it takes the clearest cell.</summary>
public static class SpotSearch
{
    private const int MaxDraws = 200;

    /// <summary>A spot at the balls' depth.</summary>
    /// <param name="keepOuts">What the spot must be clear of.</param>
    /// <param name="candidates">The spots to try, in order and perhaps without end. By default, random free cells.</param>
    /// <param name="isFree">A further test for the candidates.</param>
    public static Vector3 Find(
        IEnumerable<KeepOut> keepOuts, IEnumerable<Vector2>? candidates = null, Func<Vector2, bool>? isFree = null)
    {
        var circles = keepOuts.ToArray();
        foreach (var spot in (candidates ?? RandomCells()).Take(MaxDraws))
        {
            if (Clearance(spot, circles) >= 0 && isFree?.Invoke(spot) != false) return OnCloth(spot);
        }

        return OnCloth(ClearestCell(circles));
    }

    public static IEnumerable<Vector2> RandomCells() =>
        Enumerable.Range(0, MaxDraws).Select(_ => Brelko_GridHandler.Instance.GetPosition()).OfType<Vector2>();

    private static Vector2 ClearestCell(KeepOut[] circles) =>
        Brelko_GridHandler.Instance.Grids
            .OrderByDescending(cell => cell.CheckCollision())
            .ThenByDescending(cell => Clearance(cell.Position, circles))
            .First().Position;

    /// <summary>How far a spot lies outside the nearest circle; negative inside one.</summary>
    private static float Clearance(Vector2 spot, KeepOut[] circles) =>
        circles.Select(circle => Vector2.Distance(spot, circle.Centre) - circle.Radius).DefaultIfEmpty(0).Min();

    private static Vector3 OnCloth(Vector2 spot) => new(spot, Brelko_GameHandler.zaxis);
}
