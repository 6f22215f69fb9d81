namespace Vexmoor.Game;

/// <summary>One level, as its file holds it. docs/levels.md describes the format.</summary>
public sealed partial class LevelData
{
    public string LevelName = "";

    /// <summary>Steers the difficulty director, and the choice of the ball that a ball-remove item takes.</summary>
    public EaseMode level_difficulty_mode;

    /// <summary>The cue does not turn to a ball by itself at the start.</summary>
    public bool is_trick_shots_enable;

    public LevelEaseMode LevelEaseMode;
    public LevelMode LevelMode;
    public TableData _TableData = new();

    /// <summary>Only shown and reported: the balls themselves come from <see cref="_BallsID"/>.</summary>
    public int _TotalBalls;

    public bool IsContainObstacleBall;
    public List<BallData> _BallsID = [];
    public bool _IsRandomPosition;

    /// <summary>Balls placed at random still show the numbers that the record gives them.</summary>
    public bool IsStaticBalls;

    /// <summary>The places of the first balls, in their order.</summary>
    public List<Vector3> _MandantoryBallPosition = [];

    public Vector3 _WhiteBallPosition;
    public bool IsWhiteBallRotationFixed;
    public Vector3 WhiteBallRotation;
    public int _TotalMoveCounts;

    /// <summary>The key of the lucky-shot rings.</summary>
    public string LukcyShot = "";

    public bool IsCoinBonusLevel;

    /// <summary>The key of the coin design.</summary>
    public string CoinBonus = "";

    /// <summary>One pocket is lit, and only pots into it count.</summary>
    public bool IsHightlightPocketGame;

    /// <summary>One ball is shown, and the others appear one by one.</summary>
    public bool IsOneBallGame;

    /// <summary>The balls that must be potted.</summary>
    public int TargetBallCount => _BallsID.Count(ball => !ball.IsObstacleBall);

    public bool DrawsBallNumbers => _IsRandomPosition && !IsStaticBalls;
}

public sealed class BallData
{
    /// <summary>The ball's face, counted from 1; 0 is any. Spawning overwrites it with the index used, counted from 0.</summary>
    public int BallsID;

    /// <summary>The hits that free the ball; 0 for a ball that is free already.</summary>
    public int BallHitCounter;

    /// <summary>In the way, and need not be potted.</summary>
    public bool IsObstacleBall;
}
