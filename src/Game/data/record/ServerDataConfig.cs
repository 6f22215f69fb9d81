namespace Vexmoor.Game;

/// <summary>The daily bonus's member of the player record.</summary>
public static class ServerDataConfig
{
    public static string LastLoginDate() => Data.Record.DailyBonusData.LastLoginTime;

    public static int GetStreakCount() => Data.Record.DailyBonusData.LastStreakCount;

    public static void SetStreakCount(int count) => Data.Record.DailyBonusData.LastStreakCount = count;

    /// <summary>Makes an action the button's only listener.</summary>
    public static void SetEvents(Clickable button, Action action)
    {
        button.RemoveAllListeners();
        button.AddListener(action);
    }

    public sealed class DailyBonus
    {
        /// <summary>The stamp of the last claim.</summary>
        public string LastLoginTime = Extends.NoStamp;

        public int LastStreakCount;
        public bool isDaillyBonusCollectButNotAdd;
        public bool isDaillyBonusCollect2xButNotAdd;
    }
}
