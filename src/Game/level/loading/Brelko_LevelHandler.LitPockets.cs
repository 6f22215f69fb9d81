namespace Vexmoor.Game;

// The books of a level in which only the lit pocket counts.
public sealed partial class Brelko_LevelHandler
{
    /// <summary>The lit pocket.</summary>
    public Brelko_Pots? HighlightPockets { get; set; }

    /// <summary>The pockets lit so far, newest last.</summary>
    public List<int> HighlightedPocketIndexes { get; } = [];

    /// <summary>The balls that went into another pocket in this shot.</summary>
    public List<Brelko_PositionHandle> HighlightsBallWrongPocketsLists { get; } = [];

    /// <summary>True for a <b>wrong</b> pocket: the level has a lit one, and this is another.</summary>
    public bool IsHighlightPocketsGameEnable(int pocketId) =>
        _CurrentLevelData.IsHightlightPocketGame && pocketId != HighlightPockets?.EasePocketID;

    public void AddToList(int pocketId) => HighlightedPocketIndexes.Add(pocketId);

    public void RemoveFromList()
    {
        if (HighlightedPocketIndexes.Count > 0) HighlightedPocketIndexes.RemoveAt(HighlightedPocketIndexes.Count - 1);
    }

    public void AddWrongBalls(Brelko_PositionHandle ball)
    {
        if (!HighlightsBallWrongPocketsLists.Contains(ball)) HighlightsBallWrongPocketsLists.Add(ball);
    }

    public void RemoveWrongBall() => HighlightsBallWrongPocketsLists.Clear();

    private void SetHighlightPockets()
    {
        if (!_CurrentLevelData.IsHightlightPocketGame) return;

        Brelko_TableHandler.Instance.CloseHighlightsGlow();
        Dice.Pick(Brelko_TableHandler.Instance.Pots).HighlightOn(IsUndo: false);
    }
}
