namespace Vexmoor.Game;

/// <summary>The daily bonus's member of the player record.</summary>
public static partial class ServerDataConfig
{
    public sealed class DailyBonus
    {
        public string LastLoginTime = Extends.NoStamp;
        public int LastStreakCount;
        public bool isDaillyBonusCollectButNotAdd;
        public bool isDaillyBonusCollect2xButNotAdd;
    }
}
