namespace Vexmoor.Game;

public enum LevelPowers
{
    ExtraMoves = 0,
    AimLength = 1,
    CueBallInHand = 2,
    Shuffle = 3,
    Lightning = 4,
    Undo = 5,
}

public enum LevelObstacle
{
    ExtraMove = 0,
    RemoveMove = 1,
    RemoveOneBall = 2,
}

public sealed class LevelPowersData
{
    public LevelPowers Index;
    public int Count;
}

public sealed class LevelObstacleData
{
    public LevelObstacle Index;
    public int Count;
}

/// <summary>The records of level attempts, as the server and the queue's file hold them.</summary>
public static class AnalyticsData
{
    public sealed class ExtraMovePurchase
    {
        /// <summary>Which purchase of the attempt this was, counted from 1.</summary>
        public int Count;

        /// <summary>The price in coins, or "AD".</summary>
        public string Amount = "";
    }

    public sealed class LevelData
    {
        /// <summary>The level's number, counted from 1.</summary>
        public int LevelIndex;

        public string LevelStatus = "Lose";

        /// <summary>The level's features, as in "Portal + Wind", or "Normal".</summary>
        public string LevelMode = "";

        /// <summary>Losses since the last win.</summary>
        public int LevelRetriesCount;

        public int TotalCoins;
        public bool IsPreGameBoosterCollect;
        public List<LevelPowersData> LevelPowers = [];
        public List<LevelObstacleData> LevelObstacle = [];
        public List<ExtraMovePurchase> ExtraMoves = [];
        public int AdjustSpinClickCount;

        /// <summary>The lives at the end, or the time that unlimited lives still had to run.</summary>
        public string LifeCount = "5";

        public int TotalBall;
        public int TotalMoves;
        public string TimeToCompleteLevel = "";
        public int TotalRemainingBalls;
        public int TotalRemainingMoves;
    }

    /// <summary>The attempts that wait for upload, oldest first.</summary>
    public sealed class LevelContent
    {
        public List<LevelData> Data = [];
    }
}
