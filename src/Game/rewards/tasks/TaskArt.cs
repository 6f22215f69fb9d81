/*
 * Maps a task id to the picture its row shows, which TaskCell asks for whenever it draws a task's
 * details. Ids are the constants of TaskHandler, matched exactly, and the result depends on the id
 * alone, not on the image name stored with the task. Powers and pocket items reuse the art they
 * have elsewhere.
 */
namespace Vexmoor.Game;

/// <summary>The picture of each task: the power or pocket item it asks for where it has one, and else its own.</summary>
public static class TaskArt
{
    /// <summary>
    /// These load once, when the class is initialised, and every row that shows the same task
    /// shares the one picture.
    /// </summary>
    private static readonly Picture PotTwo = Picture.Load("tasks/pot-two");
    private static readonly Picture PotThree = Picture.Load("tasks/pot-three");
    private static readonly Picture FastBall = Picture.Load("tasks/fast-ball");
    private static readonly Picture Stopwatch = Picture.Load("tasks/stopwatch");
    private static readonly Picture Alarm = Picture.Load("tasks/alarm");
    private static readonly Picture PerfectPot = Picture.Load("tasks/perfect-pot");
    private static readonly Picture CleanCue = Picture.Load("tasks/clean-cue");
    private static readonly Picture Chain = Picture.Load("tasks/chain");

    /// <summary>
    /// An id without an arm, even one differing only in case, gets the general tasks icon instead
    /// of throwing: "+3Moves" gives Icons.ExtraShots, "+3moves" gives Icons.Tasks. A new task id
    /// therefore needs its own arm here to be told apart.
    /// </summary>
    public static Picture Of(string taskId) => taskId switch
    {
        TaskHandler.CompleteLevels => Icons.Trophy,
        TaskHandler.CompleteLevelsComboStrike => Chain,
        TaskHandler.CollectCombo => Icons.Flame,
        TaskHandler.CompleteLevelInTime => Stopwatch,
        TaskHandler.SpendTime => Icons.Clock,
        TaskHandler.ClaimRewardsInTime => Alarm,
        TaskHandler.WithoutPotingCueBall => CleanCue,
        TaskHandler.PotBalls => Icons.EightBall,
        TaskHandler.PotFirstBall => FastBall,
        TaskHandler.PotBallsInShot => PotTwo,
        TaskHandler.PotBallsSimultaniously => PotThree,
        TaskHandler.WithoutMissingShot => PerfectPot,
        TaskHandler.ExtraMoves => Icons.ExtraShots,
        TaskHandler.AimAssist => Icons.AimAssist,
        TaskHandler.HandBall => Icons.BallInHand,
        TaskHandler.Shuffle => Icons.Shuffle,
        TaskHandler.Lightning => Icons.Lightning,
        TaskHandler.Undo => Icons.Undo,
        TaskHandler.CollectPlusOneMove => PocketItemKind.PlusShot.Picture,
        TaskHandler.CollectMinusOneMove => PocketItemKind.MinusShot.Picture,
        TaskHandler.CollectHandBall => PocketItemKind.BallRemover.Picture,
        TaskHandler.CollectCoins => Icons.CoinPile,
        TaskHandler.PurchasePack => Icons.Shop,
        TaskHandler.ComeBack => Icons.Home,
        _ => Icons.Tasks,
    };
}
