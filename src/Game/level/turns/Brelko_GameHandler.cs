namespace Vexmoor.Game;

/// <summary>The state of the level in play. It exists only at the table.</summary>
public sealed partial class Brelko_GameHandler : SceneSingleton<Brelko_GameHandler>
{
    /// <summary>The depth of every ball's centre on the table.</summary>
    public const float zaxis = TableLayout.BallDepth;

    /// <summary>An animation must finish before the turn can end.</summary>
    public bool IsProcessing { get; set; }

    /// <summary>The strike banner, or the collection of a pocket item, holds the turn.</summary>
    public bool IsStrikeProcessing { get; set; }

    /// <summary>A ball-remove item was collected, and <see cref="MoveHandles"/> is about to fly.</summary>
    public bool IsRemoveBallActivated { get; set; }

    public Brelko_Move? MoveHandles { get; set; }

    public bool IsPowerTutorialProcessing { get; set; }

    public bool IsLevelTutorialProcessing { get; set; }

    /// <summary>A purchase or a magic box is being paid out.</summary>
    public bool IsPurchaseProcessing { get; set; }

    /// <summary>The cue ball has been shown.</summary>
    public bool IsGameLoaded { get; set; }

    public bool IsWinning { get; set; }

    public bool iLost { get; set; }

    /// <summary>The cue ball went into a pocket in this shot, and has not been put back yet.</summary>
    public bool isWhiteBallPoted { get; set; }

    /// <summary>Points around the table, by which a ball-remove item leaves.</summary>
    public required IReadOnlyList<Vector2> Bounds { get; init; }

    public int WhiteBallPotedCounts { get; private set; }

    public int BallPotedCounts { get; private set; }

    public int MoveCounts { get; private set; }

    public void WhiteBallPotedCounter() => WhiteBallPotedCounts++;

    public void BallPotedCounter() => BallPotedCounts++;

    public void MoveCounter() => MoveCounts++;

    /// <summary>Forgets that the cue ball was potted.</summary>
    public void ResetData() => isWhiteBallPoted = false;

    /// <summary>The edge marker nearest to a point.</summary>
    public Vector2 SortedBounds(Vector2 target) => Bounds.MinBy(marker => Vector2.DistanceSquared(marker, target));

    public void RestartGame()
    {
        if (Brelko_LivesHandler.Instance.GetAmountOfLives() == 0) Brelko_UIHandler.Instance.NoLifesForRestart();
        else SceneLoader.Load(SceneLoader.ActiveName);
    }

    public void LeaveGame() => Runtime.Quit();

    protected override void OnStart() => Prefs.SetFlag(Playerprefs.EventUpdateEnable);
}
