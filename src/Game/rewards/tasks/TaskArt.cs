namespace Vexmoor.Game;

/// <summary>The picture of each task.</summary>
public static class TaskArt
{
    public static Picture Of(string taskId) => taskId switch
    {
        TaskHandler.CompleteLevels => Icons.Trophy,
        TaskHandler.CompleteLevelsComboStrike or TaskHandler.CollectCombo => Icons.Flame,
        TaskHandler.CompleteLevelInTime or TaskHandler.SpendTime or TaskHandler.ClaimRewardsInTime => Icons.Clock,
        TaskHandler.WithoutPotingCueBall => Icons.Shield,
        TaskHandler.PotBalls or TaskHandler.PotFirstBall => Icons.EightBall,
        TaskHandler.PotBallsInShot or TaskHandler.PotBallsSimultaniously => Icons.DoublePoints,
        TaskHandler.WithoutMissingShot => Icons.Star,
        TaskHandler.ExtraMoves or TaskHandler.CollectPlusOneMove => Icons.ExtraShots,
        TaskHandler.AimAssist => Icons.AimAssist,
        TaskHandler.HandBall => Icons.BallInHand,
        TaskHandler.Shuffle => Icons.Shuffle,
        TaskHandler.Lightning => Icons.Lightning,
        TaskHandler.Undo => Icons.Undo,
        TaskHandler.CollectMinusOneMove => Icons.Warning,
        TaskHandler.CollectHandBall => Icons.Hand,
        TaskHandler.CollectCoins => Icons.CoinPile,
        TaskHandler.PurchasePack => Icons.Shop,
        TaskHandler.ComeBack => Icons.Home,
        _ => Icons.Tasks,
    };
}
