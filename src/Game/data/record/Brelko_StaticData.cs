namespace Vexmoor.Game;

/// <summary>Numbers, keys and texts that several features share.</summary>
public static class Brelko_StaticData
{
    public const int BallMoveScoreCount = 5;
    public const int PerComboCount = 5;

    /// <summary>The coin price of a full refill of lives.</summary>
    public const int LifeResetValues = 1000;

    public const int Plus3MovesCounts = 3;
    public const float WindPowers = 12.5f;
    public const float MagnetPowers = 20;
    public const float nearest_tapped_ball_distance_offset = 0.6f;

    // Keys of stored settings.
    public const string UserLoginDetailsPlayerPrefs = "UserLoginDetails";
    public const string OTPDetailsPlayerPrefs = "OTPDetails";
    public const string TotalCoins = "TotalCoins";
    public const string TotalStars = "TotalStar";
    public const string CurrentLevelRetriesCounts = "CurrentLevelRetriesCounts";
    public const string IsSoundOn = "IsSoundOn";
    public const string IsMusicOn = "IsMusicOn";
    public const string IsInverseOn = "IsInverseOn";

    // Endings of the keys of boosters and powers.
    public const string IsSelectedID = "IsSelected";
    public const string IsUnlocked = "IsUnlocked";

    // Folders within the data folder.
    public const string LocalData = "LocalData";
    public const string DefaultData = "DefaultData";
    public const string ServerData = "ServerData";

    // Pocket items. Each label is also the key of the stored setting that says its introduction has been shown.
    public const string StickPlus = "+1 Shot";
    public const string StickPlusNotes = "1 shot will be added if you pot a ball in this pocket";
    public const string StickMinus = "-1 Shot";
    public const string StickMinusNotes = "1 shot will be reduced if you pot a ball in this pocket";
    public const string BallRemover = "1 Ball Remove";
    public const string BallRemoverNotes = "Any 1 ball from table will be removed if you pot a ball in this pocket";
    public const string PocketBlocker = "Pocket Block";
    public const string PocketBlockerNotes = "You can't pot a ball in this pocket";

    public const string EarnStar = "Earn Star";
    public const string NotEnoughStar = "Not Enough Stars";
    public const string stick_store_unlocked_toast_messages = "Cue Store will be unlocked from level 6";

    /// <summary>By the number of continues already bought in the level.</summary>
    public static readonly IReadOnlyList<int> continue_required_coins = [900, 1900, 2900, 3900, 4900];

    /// <summary>By <see cref="Powers"/> value.</summary>
    public static readonly IReadOnlyList<string> PowerHeader =
        ["Stick Booster", "Move Booster", "Cue Ball In Hand", "Shuffle", "Lightning Strike", "Undo", "Coins", "Lives"];

    /// <summary>By <see cref="Powers"/> value.</summary>
    public static readonly IReadOnlyList<string> PowerInfo =
    [
        "Stick Booster",
        "Move Booster",
        "Use this booster to place cue ball anywhere on the table",
        "Use this booster to shuffle all balls on the table",
        "Use this booster to remove balls from the particular area",
        "Use this booster to reverse the last shot",
        "Coins",
        "Lives",
    ];

    /// <summary>By <see cref="Powers"/> value.</summary>
    public static readonly IReadOnlyList<string> powers_unlocked_toast_messages =
    [
        "This booster will be unlocked from level 6",
        "This booster will be unlocked from level 7",
        "This booster will be unlocked from level 20",
        "This booster will be unlocked from level 19",
        "This booster will be unlocked from level 13",
        "This booster will be unlocked from level 9",
    ];
}
