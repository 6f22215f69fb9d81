namespace Vexmoor.Game;

/// <summary>
/// The player's progress towards badges. A badge's target counts on from the badges before it, so a ladder of 10, 20 and 30
/// is done at 60. Before the record is set up every answer is 0, false or none.
/// </summary>
public static class AchievementData
{
    private static UserAchievements Record
    {
        get => Data.Record.user_achievements;
        set => Data.Record.user_achievements = value;
    }

    private static UserAchievement Table => GameConfig.Instance.default_data.user_achievement;

    /// <summary>Builds the record from the table, or adds what the table has gained since. Nothing stored is changed.</summary>
    public static void SetUpUserAchievements()
    {
        if (!IsAchievementsSet())
        {
            var list = Table.userAchievementList.Select(NewEntry).ToList();
            Record = new UserAchievements { userAchievementList = list, isAchievementsSet = list.Count > 0 };
            return;
        }

        foreach (var remote in Table.userAchievementList)
        {
            if (Find(remote.achievementType) is not { } stored)
            {
                Record.userAchievementList.Add(NewEntry(remote));
                continue;
            }

            var missing = remote.bdges.Where(badge => stored.bdges.All(kept => kept.badgeType != (BadgeType)badge.badgeType));
            stored.bdges.AddRange(missing.Select(NewBadge));
        }
    }

    public static bool IsAchievementsSet() => Record is { isAchievementsSet: true, userAchievementList: not null };

    /// <summary>Adds to a counter, which stops at the ladder's end.</summary>
    /// <returns>Whether the counter moved, so that whoever added can take back just that.</returns>
    public static bool UserAchievementProgress(AchievementType achievementType, int score)
    {
        if (Find(achievementType) is not { } entry) return false;

        var before = entry.progressScore;
        entry.progressScore = Math.Min(entry.progressScore + score, TotalScoreTarget(achievementType));
        return entry.progressScore != before;
    }

    public static int TotalScoreTarget(AchievementType type) => Find(type)?.bdges.Sum(badge => badge.targetScore) ?? 0;

    /// <summary>The first badge not collected, or the last when all are.</summary>
    public static int CurrentProgressNumber(AchievementType type)
    {
        if (Find(type) is not { } entry) return 0;

        var first = entry.bdges.FindIndex(badge => !badge.isCollected);
        return first < 0 ? entry.bdges.Count - 1 : first;
    }

    /// <summary>The counter that the current badge needs: its target and those of all badges before it.</summary>
    public static int CurrentProgressTargetScore(AchievementType type) =>
        Find(type)?.bdges.Take(CurrentProgressNumber(type) + 1).Sum(badge => badge.targetScore) ?? 0;

    public static bool IsBadgeAchieved(AchievementType type, BadgeType badgeType) =>
        FindBadge(type, badgeType)?.isAchieved ?? false;

    public static bool IsBadgeCollected(AchievementType type, BadgeType badgeType) =>
        FindBadge(type, badgeType)?.isCollected ?? false;

    public static bool IsLstBadgeCollected(AchievementType type) => Find(type)?.bdges.LastOrDefault()?.isCollected ?? false;

    public static void CollectBadge(AchievementType type, BadgeType badgeType)
    {
        if (Find(type) is not { } entry) return;

        foreach (var badge in entry.bdges.Where(badge => badge.badgeType == badgeType)) badge.isCollected = true;
        AnalyticsClient.Client.LogEvent(EventData.For(EventData.On_Badge_Collected, (int)type));
        AddCollectedBadge(type, badgeType);
    }

    public static void AddCollectedBadge(AchievementType type, BadgeType badgeType)
    {
        Record.collectedBdges ??= [];
        Record.collectedBdges.Add(new CollectedBdges { achievementType = type, badgeType = badgeType });
    }

    public static int UserSelectBadge() => IsAchievementsSet() ? Record.SelectedBadgeNUmber : UserAchievements.NoBadge;

    public static void SelectBadge(int number) => Record.SelectedBadgeNUmber = number;

    public static bool IsAchivmentAvailable(AchievementType type) =>
        Record.userAchievementList?.Any(entry => entry.achievementType == type) ?? false;

    public static UserAchievements UserAchievement() => Record;


    private static UserAchievementList? Find(AchievementType type) =>
        IsAchievementsSet() ? Record.userAchievementList.Find(entry => entry.achievementType == type) : null;

    private static Bdges? FindBadge(AchievementType type, BadgeType badgeType) =>
        Find(type)?.bdges.Find(badge => badge.badgeType == badgeType);

    private static UserAchievementList NewEntry(UserAchievementsList remote) => new()
    {
        name = remote.name,
        achievementType = remote.achievementType,
        bdges = [.. remote.bdges.Select(NewBadge)],
        progressScore = remote.achievementType == AchievementType.Level
            ? Math.Min(Data.CurrentLevelIndex(), remote.bdges.Sum(badge => badge.targetScore))
            : 0,
    };

    private static Bdges NewBadge(Bdge remote) =>
        new() { badgeType = (BadgeType)remote.badgeType, message = remote.message, targetScore = remote.targetScore };
}
