namespace Vexmoor.Game;

public sealed partial class Brelko_GameHandler
{
    private const float ScoreCountSeconds = 1;

    /// <summary>The score's text, at each step of its counting up or down.</summary>
    public static readonly GameEvent<string> OnScoreShown = new();

    private float score_display_counter;
    private Tween? _scoreCount;

    public int GameScore { get; private set; }

    /// <summary>The score that a win pays.</summary>
    public int TempScore { get; set; }

    /// <summary>The routine that flies the coins of a completed level.</summary>
    public Routine? AddRewards { get; set; }

    public void UpdateScore(int points)
    {
        TempScore = GameScore += points;
        _scoreCount?.Stop();
        _scoreCount = Tween.Value(Node, score_display_counter, GameScore, ScoreCountSeconds, ShowScore);
    }

    public void StopRewards() => AddRewards?.Stop();

    private void ShowScore(float score)
    {
        score_display_counter = score;
        OnScoreShown.Raise($"{score:00}");
    }
}
