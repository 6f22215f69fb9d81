namespace Vexmoor.Game;

/// <summary>Covers the cloth with cells, rates how easy a pot is from each, and knows which of them are free.</summary>
public sealed class Brelko_GridHandler : SceneSingleton<Brelko_GridHandler>
{
    private const float Spacing = 0.4f;
    private const float Inset = 0.3f;

    public IReadOnlyList<Brelko_Grid> Grids { get; } = [.. LayOut(TableLayout.Cloth).Select(spot => new Brelko_Grid(spot))];

    /// <summary>The cells that were free at the last <see cref="UpdateAvailable"/>.</summary>
    public List<Brelko_Grid> AvailablePosition { get; } = [];

    /// <summary>Rates every cell for where the cue ball lies now.</summary>
    public void SetGridLayout()
    {
        var playing = Brelko_PlayingHandler.Instance;
        foreach (var cell in Grids) cell.GetData(playing.CueBall.Node.WorldPosition, playing._SpawnTables.Pots);
    }

    public void UpdateAvailable()
    {
        AvailablePosition.Clear();
        AvailablePosition.AddRange(Grids.Where(cell => cell.CheckCollision()));
    }

    /// <summary>A random free cell, or none when the one drawn has been taken since.</summary>
    public Vector2? GetPosition()
    {
        if (AvailablePosition.Count == 0) UpdateAvailable();
        if (AvailablePosition.Count == 0) return null;

        var cell = Dice.Pick(AvailablePosition);
        return cell.CheckCollision() ? cell.Position : null;
    }

    protected override void OnEnable()
    {
        Listen(Brelko_PlayingHandler.OnTurnComplete, SetGridLayout);
        Listen(Brelko_PlayingHandler.OnBallIsPotted, SetGridLayout);
    }

    private static IEnumerable<Vector2> LayOut(Box cloth) =>
        from y in Steps(cloth.Size.Y)
        from x in Steps(cloth.Size.X)
        select cloth.Centre + new Vector2(x, y);

    private static IEnumerable<float> Steps(float length)
    {
        var gaps = (int)((length - 2 * Inset) / Spacing);
        return Enumerable.Range(0, gaps + 1).Select(step => (step - gaps / 2f) * Spacing);
    }
}
