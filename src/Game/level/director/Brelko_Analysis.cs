namespace Vexmoor.Game;

/// <summary>The difficulty director: it weighs the player's chances after each turn, and places pocket items to suit.</summary>
public sealed partial class Brelko_Analysis : SceneSingleton<Brelko_Analysis>
{
    private const int FirstDirectedIndex = 5;
    private const int FewLeft = 3;

    private readonly WinningChance _chance = new();

    /// <summary>The ball that is easiest to pot. It is kept when every ball is screened from the cue ball.</summary>
    private Brelko_PositionHandle? EaseBall;

    /// <summary>The others, easiest first.</summary>
    private List<Brelko_PositionHandle> OtherEaseBalls = [];

    /// <summary>A shot has been taken in this level.</summary>
    public bool IsStartAnalyzing { get; set; }

    public float WinningPercentage { get; private set; }

    private static Brelko_LevelHandler Level => Brelko_LevelHandler.Instance;

    private static List<Brelko_PositionHandle> Remaining => Brelko_PlayingHandler.Instance._RemainingBalls;

    private static float Shots => Brelko_UIHandler.Instance._MoveCounter;

    private static bool IsGameClose => Shots < FewLeft || Remaining.Count < FewLeft;

    private Outlook Outlook => new(Level.CurrentEaseMode, WinningPercentage, IsGameClose, () => Dice.Range(0, 10));

    /// <summary>Plans the next turn.</summary>
    public void CreateReports()
    {
        if (Brelko_TutorialHandle.Instance.IsTutorialEnable) return;

        if (IsStartAnalyzing && Remaining.Count > 0) Estimate();
        if (Level._CurrentLevelID < FirstDirectedIndex) return;

        if (Level._CurrentLevelData.IsHightlightPocketGame) LightNextPocket();
        if (Level._CurrentLevelData.IsOneBallGame) OneBallSpawnGame();
        CheckForRandomValues();
    }

    protected override void OnStart()
    {
        SetRandomValue();
        CreateReports();
    }

    private void Estimate()
    {
        OtherEaseBalls = [.. Brelko_PlayingHandler.Instance._EaseBalls.Where(ball => ball.SelectPots is not null)];
        if (OtherEaseBalls.Find(ball => !ball.IsAvoidable) is { } easiest)
        {
            EaseBall = easiest;
            OtherEaseBalls.Remove(easiest);
        }

        WinningPercentage = _chance.Estimate(Remaining.ConvertAll(ball => ball.BallEase), Shots);
    }
}
