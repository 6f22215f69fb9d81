namespace Vexmoor.Harness;

public sealed partial class TestGame
{
    public UserAchievementController Achievements => OnceLoaded(() => UserAchievementController.Instance);

    public bool IsBadgeOnMainScreen => OnceLoaded(() => UserProfile_Manager.Instance.ProfileDashboardBadge.Active);

    public UserAchievementList Achievement(AchievementType type) => OnceLoaded(() => AchievementData.UserAchievement().userAchievementList.Single(entry => entry.achievementType == type));

    /// <summary>From the start of the game, by the main screen's picture.</summary>
    public TestGame OpenProfile(string tab = "Info")
    {
        EnterMainScreen().PassArrival();
        return ShowProfile(tab);
    }

    /// <summary>From the main screen at rest.</summary>
    public TestGame ShowProfile(string tab = "Info")
    {
        ClickWhenReady("Profile");
        WaitUntilOpen(PopupTags.Profile);
        if (tab != "Info") Click(tab);
        return this;
    }

    /// <summary>Starts with this ladder as the only achievement, in the table and in the save, its counter at <paramref name="progress"/>.</summary>
    public TestGame WithLadder(AchievementType type, int progress, params int[] targets)
    {
        var badges = targets.Select((target, rung) => new Bdge { badgeType = rung * 3, message = $"Rung {rung + 1}", targetScore = target });
        var table = new UserAchievement { userAchievementList = [new() { name = "Ladder", achievementType = type, bdges = [.. badges] }] };
        UseServer().Config["user_achievement"] = RecordJson.Write(table);
        return WithSave(save => save.user_achievements = new UserAchievements
        {
            isAchievementsSet = true,
            userAchievementList =
            [
                new UserAchievementList
                {
                    name = "Ladder",
                    achievementType = type,
                    progressScore = progress,
                    bdges = [.. table.userAchievementList[0].bdges.Select(badge => new Bdges
                    {
                        badgeType = (BadgeType)badge.badgeType, message = badge.message, targetScore = badge.targetScore,
                    })],
                },
            ],
        });
    }

    /// <summary>Taps the achievement's badge and sits out the fly-in and the row's shift.</summary>
    public TestGame CollectBadge(string achievement)
    {
        Click($"{achievement} badge");
        RunUntil(() => !UserAchievementController.Instance.isAnimationRunning);
        return this;
    }

    public FramesManager Frames => OnceLoaded(() => FramesManager.Instance);

    public ProfileFrameDetails Frame(string id) => OnceLoaded(() => FramesManager.Instance.Find(id)!);

    /// <summary>Taps a frame in the open Frames tab's grid.</summary>
    public TestGame TapFrame(string id)
    {
        RunUntil(() => FramesManager.Instance.Grid.Cells.Count > 0);
        Click($"Frame {Frame(id).profileIndex}");
        return this;
    }
}
