namespace Vexmoor.Game;

/// <summary>
/// The badges on the main screen: recognises those that the play since the last look has earned, lays out the profile's
/// Badges tab and its row of collected badges, and flies a collected badge to the player's picture.
/// </summary>
public sealed class UserAchievementController : SceneSingleton<UserAchievementController>
{
    private const float Dark = 0.75f;
    private const float FlyScale = 2;

    /// <summary>The profile's overall dot, and the dots of its Info, Badges and Frames tabs.</summary>
    public required Node BadgeNotification { get; init; }

    public required Node InfoMenuNotification { get; init; }

    public required Node BadgesMenuNotification { get; init; }

    public required Node FramesMenuNotification { get; init; }

    /// <summary>Where the achievements' cells go, and how one is made.</summary>
    public required Node AchievementParent { get; init; }

    public required Func<AchievementCell> NewCell { get; init; }

    /// <summary>The Info tab's row of collected badges, and how one is made.</summary>
    public required ScrollView CollectedRow { get; init; }

    public required Func<BadgeImage> NewBadge { get; init; }

    /// <summary>The fly-in: over everything, a backdrop, the badge and its sparks.</summary>
    public required Node FlyIn { get; init; }

    public required Dim BlackBg { get; init; }

    public required Sprite FlyImage { get; init; }

    public required Particles BadgeParticles { get; init; }

    public bool isAnimationRunning { get; set; }

    /// <summary>The profile stays open until a collection has ended.</summary>
    public bool isBadgeAnimationOn { get; set; }

    public bool isBadgesSet { get; private set; }

    public List<AchievementCell> achievementCell { get; } = [];

    public List<BadgeImage> Badge { get; } = [];

    public static bool IsProfileOpen => UserProfile_Manager.Existing?.isProfileScreenOn ?? false;

    private static UserAchievements Record => AchievementData.UserAchievement();

    /// <summary>Marks the badges that the counters reach, passing over any that the rest does not cover.</summary>
    public void CheckUserAchievement()
    {
        var isWaiting = false;
        foreach (var entry in Record.userAchievementList.Where(entry => entry.temProgressScore < entry.progressScore))
        {
            var rest = entry.progressScore;
            foreach (var badge in entry.bdges.Where(badge => rest >= badge.targetScore))
            {
                if (!badge.isAchieved)
                {
                    badge.isAchieved = true;
                    AnalyticsClient.Client.LogEvent(EventData.For(EventData.On_Badge_Achieved, (int)entry.achievementType));
                }

                isWaiting |= !badge.isCollected;
                rest -= badge.targetScore;
            }

            entry.temProgressScore = rest;
        }

        if (isWaiting) ShowWaitingDots();
        else
        {
            BadgesMenuNotification.Active = false;
            BadgeNotification.Active = InfoMenuNotification.Active || FramesMenuNotification.Active;
        }
    }

    public void GenerateAchievement()
    {
        if (!AchievementData.IsAchievementsSet()) return;

        foreach (var (index, entry) in Record.userAchievementList.Index())
        {
            if (index == achievementCell.Count)
            {
                var cell = NewCell();
                AchievementParent.Add(cell.Node);
                achievementCell.Add(cell);
            }

            achievementCell[index].Show(entry);
        }
    }

    /// <summary>Run when the Info tab opens.</summary>
    public void SetUpCollectedBadges()
    {
        var collected = Record.collectedBdges ?? [];
        foreach (var (number, entry) in collected.Index().Skip(Badge.Count))
        {
            var button = NewBadge();
            (button.BadgeNumber, button.Picture.Picture) = (number, BadgeImage(entry.achievementType, entry.badgeType, true));
            button.Node.Name = $"Collected badge {number + 1}";
            CollectedRow.Add(button.Node);
            Badge.Add(button);
        }

        if (Badge.Count > 0) CollectedRow.ScrollIntoView(Badge[^1].Node);
        isBadgesSet = true;
    }

    public void SelectBadge(int number, bool needToSendEvent)
    {
        if (Record.collectedBdges is not { } collected || number < 0 || number >= collected.Count) return;

        var entry = collected[number];
        if (needToSendEvent) AnalyticsClient.Client.LogEvent(EventData.For(EventData.On_Badge_Used, (int)entry.achievementType));

        var picture = BadgeImage(entry.achievementType, entry.badgeType, isEnable: true);
        foreach (var shown in ShownBadges())
        {
            (shown.Picture, shown.Active) = (picture, true);
        }

        AchievementData.SelectBadge(number);
        foreach (var button in Badge) button.ShowChosen(button.BadgeNumber == number);
    }

    public Picture? BadgeImage(AchievementType type, BadgeType badgeType, bool isEnable) =>
        GameAssets.Existing?.Picture(type, badgeType, isEnable);

    public void AnimatBadge(Picture? sprite) => StartRoutine(FlyBadge(sprite));

    /// <summary>For controls that stand in for play; nothing in the game calls these.</summary>
    public void AddBallPot() => AddAndCheck(AchievementType.BallPot);

    public void AddCombo() => AddAndCheck(AchievementType.Combo);

    public void AddLevels() => AddAndCheck(AchievementType.Level);

    public void ShowWaitingDots() => BadgesMenuNotification.Active = BadgeNotification.Active = true;

    public void ShowInfoDot() => InfoMenuNotification.Active = BadgeNotification.Active = true;

    protected override void OnStart()
    {
        AchievementData.SetUpUserAchievements();
        CheckUserAchievement();
        GenerateAchievement();
        if (AchievementData.UserSelectBadge() >= 0) SelectBadge(AchievementData.UserSelectBadge(), needToSendEvent: false);
    }

    protected override void OnEnable() => Listen(GameAssets.OnLoaded, RedrawPictures);

    private static IEnumerable<Sprite> ShownBadges() =>
        UserProfile_Manager.Existing is { } profile ? [profile.ProfileBadge, profile.ProfileDashboardBadge] : [];

    private void RedrawPictures()
    {
        GenerateAchievement();
        foreach (var button in Badge)
        {
            var entry = Record.collectedBdges[button.BadgeNumber];
            button.Picture.Picture = BadgeImage(entry.achievementType, entry.badgeType, isEnable: true);
        }

        if (AchievementData.UserSelectBadge() >= 0) SelectBadge(AchievementData.UserSelectBadge(), needToSendEvent: false);
    }

    private void AddAndCheck(AchievementType type)
    {
        AchievementData.UserAchievementProgress(type, 1);
        CheckUserAchievement();
    }

    private IEnumerable<Wait> FlyBadge(Picture? sprite)
    {
        FlyIn.Active = true;
        BlackBg.Alpha = 0;
        BlackBg.FadeTo(Dark, 0.2f).InRealTime();
        (FlyImage.Picture, FlyImage.Position, FlyImage.Active) = (sprite, Vector2.Zero, true);
        FlyImage.Scaled(FlyScale).ScaleTo(1, 0.3f).Eased(Ease.InBack).InRealTime();
        yield return Wait.RealSeconds(0.2f);

        BadgeParticles.Play();
        yield return Wait.RealSeconds(2.5f);

        BlackBg.FadeTo(0, 0.2f).InRealTime();
        if (UserProfile_Manager.Existing?.DashboardProfileImage is { } picture)
        {
            FlyImage.MoveToWorld(picture.WorldPosition, 0.5f).Eased(Ease.InBack).InRealTime();
        }

        FlyImage.ScaleTo(0.5f, 0.5f).InRealTime().OnComplete(() => FlyIn.Active = false);
        yield return Wait.RealSeconds(0.5f);

        // The profile window takes the punch: the main screen's picture lies under its dim.
        UserProfile_Manager.Existing?.ProfileScreen.Board.PunchScale(0.2f, 0.3f).InRealTime();
        CheckUserAchievement();
    }
}
