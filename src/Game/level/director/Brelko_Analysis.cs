namespace Vexmoor.Game;

/// <summary>The difficulty director: it weighs the player's chances after each turn, and places pocket items to suit.</summary>
public sealed partial class Brelko_Analysis : SceneSingleton<Brelko_Analysis>
{
    /// <summary>A shot has been taken in this level.</summary>
    public bool IsStartAnalyzing { get; set; }

    /// <summary>Chooses the kinds of pocket item for this level.</summary>
    public void SetObstacle()
    {
    }

    /// <summary>Plans the next turn.</summary>
    public void CreateReports(bool isContinue = false)
    {
    }

    /// <summary>This level's pocket items add and take shots; otherwise they take balls.</summary>
    public bool IsStickCombination { get; private set; }
}
