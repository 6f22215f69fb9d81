namespace Vexmoor.Game;

/// <summary>How an event's kinds and rewards read and look.</summary>
public static class EventTexts
{
    public const string Completed = "COMPLETED!";

    private static readonly Picture TreasureCoin = Picture.Load("events/treasure-coin");
    private static readonly Picture ComboStar = Picture.Load("events/combo-star");
    private static readonly Picture Rack = Picture.Load("events/rack");

    public static string TitleOf(ProgressBarEvents kind) => kind switch
    {
        ProgressBarEvents.CoinEvents => "Coin Treasure",
        ProgressBarEvents.ComboEvents => "Combo Carnival",
        _ => "Rack n Roll",
    };

    /// <summary>The token that the kind's points are counted in.</summary>
    public static Picture EmblemOf(ProgressBarEvents kind) => kind switch
    {
        ProgressBarEvents.CoinEvents => TreasureCoin,
        ProgressBarEvents.ComboEvents => ComboStar,
        _ => Rack,
    };

    /// <summary>How the kind's points are earned, for its info page.</summary>
    public static string HowToEarn(ProgressBarEvents kind) => kind switch
    {
        ProgressBarEvents.CoinEvents => "Win levels: every coin you win counts as a point.",
        ProgressBarEvents.ComboEvents => "Pot balls in a row: every combo of two or more counts its length.",
        _ => "Every level you win counts as a point.",
    };

    /// <summary>"x3", or for a timed reward the endless sign and "2h", "1m" or "45s".</summary>
    public static string RewardText(ProgressBarRewards reward) =>
        reward.RewardsInSecounds ? "<sprite index=0>" + ShortTime(reward.RewardsAmounts) : $"x{reward.RewardsAmounts}";

    /// <summary>The text of one entry of a chest's list, and the tab it goes on.</summary>
    public static (string Text, int Tab) TipOf(ProgressBarRewards reward) => reward.RewardCode switch
    {
        Powers.StickBooster or Powers.MoveBooster => reward.RewardsInSecounds ? (RewardText(reward), 0) : (RewardText(reward), 2),
        Powers.Coins => (RewardText(reward), 0),
        Powers.Lives => (ShortTime(reward.RewardsAmounts), 1),
        _ => (RewardText(reward), 2),
    };

    public static string ShortTime(int seconds) => Extends.FormatTime(seconds, isFixed: true);
}
