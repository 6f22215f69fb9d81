/*
 * Runs one achievement's card, filling its picture, texts and bar from the entry given to Show and
 * from AchievementData. CollectBadge marks the current badge collected and starts Collecting,
 * which sends the badge flying, calls setUpAchievement for the next one and has ResetBadgeList
 * bring that one up from the later row. Flags on the shared controller hold off other collections
 * until EndCollecting clears them and gives input back.
 */
namespace Vexmoor.Game;

/// <summary>One achievement on the profile's Badges tab: its current badge, the bar towards it and the badges still to come.</summary>
public sealed class AchievementCell : Component
{
    public const string ReadyClip = "BadgeAnimation";

    private const float BarSeconds = 0.6f;

    /// <summary>
    /// Marks this cell as the one collecting, so that hiding another cell leaves the shared flags
    /// and the input alone.
    /// </summary>
    private bool _isCollecting;

    public required Label NameText { get; init; }

    public required Label MessageText { get; init; }

    /// <summary>The current badge, which collects it when it is ready.</summary>
    public required Clickable BadgeButton { get; init; }

    public required Sprite BadgeSprite { get; init; }

    public required Meter Slider { get; init; }

    public required Label CompleteTxt { get; init; }

    /// <summary>The rays and sparks of a badge that waits to be collected.</summary>
    public required Node Particles { get; init; }

    public required Animator BadgeAnimator { get; init; }

    /// <summary>Where the badges still to come stand, smallest first.</summary>
    public required Node LaterRow { get; init; }

    /// <summary>Makes the picture of a badge still to come.</summary>
    public required Func<Sprite> NewLaterBadge { get; init; }

    public UserAchievementList userAchievementList { get; private set; } = new();

    public int CurrentBadgeNumber { get; private set; }

    public int CurrentBadgeTarget { get; private set; }

    public BadgeType badgeType { get; private set; }

    /// <summary>
    /// The number last shown under the bar, from which AnimateBar starts its next count.
    /// </summary>
    public float OldProgress { get; private set; }

    /// <summary>The pictures in <see cref="LaterRow"/>.</summary>
    public List<Sprite> Badges { get; } = [];

    private static UserAchievementController Controller => UserAchievementController.Instance;

    private AchievementType Type => userAchievementList.achievementType;

    /// <summary>
    /// An empty ladder gives the number 0 - 1 = -1, for which ElementAtOrDefault returns null.
    /// </summary>
    private Bdges? Current => userAchievementList.bdges.ElementAtOrDefault(CurrentBadgeNumber);

    public void Show(UserAchievementList achievement)
    {
        userAchievementList = achievement;
        setUpAchievement(isAnimate: false);
    }

    public void setUpAchievement(bool isAnimate)
    {
        // Set before the rest, since Current and AppendLaterBadges look badges up by this number.
        CurrentBadgeNumber = AchievementData.CurrentProgressNumber(Type);
        CurrentBadgeTarget = AchievementData.CurrentProgressTargetScore(Type);
        NameText.Text = userAchievementList.name;
        BadgeButton.Name = $"{userAchievementList.name} badge";
        MessageText.Text = Current?.message ?? "";

        badgeType = Current?.badgeType ?? default;
        BadgeSprite.Picture = Controller.BadgeImage(Type, badgeType, isEnable: true);
        // While animating, the sprite stays shrunk to 0 until ResetBadgeList restores it.
        if (!isAnimate) BadgeSprite.Scale = Vector2.One;

        // Score and target both count over the whole ladder. With steps of 10, 20 and 30 and a
        // score of 45, the second badge has the target 30 and shows 30 / 30.
        var shown = Math.Min(userAchievementList.progressScore, CurrentBadgeTarget);
        if (!AchievementData.IsLstBadgeCollected(Type) && isAnimate) AnimateBar(shown);
        else
        {
            CheckAndAnimatBadge();
            OldProgress = shown;
            Slider.Show(shown, CurrentBadgeTarget);
        }

        if (Badges.Count == 0) AppendLaterBadges();
    }

    /// <summary>Shows whether the current badge waits to be collected, or the whole ladder is done.</summary>
    public void CheckAndAnimatBadge()
    {
        var isReady = userAchievementList.progressScore >= CurrentBadgeTarget && Current is { isCollected: false };
        // The current badge is the first uncollected one, so a target reached without being ready
        // means that the last badge is collected, or that there is no badge.
        var isDone = userAchievementList.progressScore >= CurrentBadgeTarget && !isReady;
        BadgeAnimator.Enabled = isReady;
        if (isReady) BadgeAnimator.Play(ReadyClip);
        else BadgeSprite.Angle = 0;

        CompleteTxt.Active = isDone;
        Particles.Active = isReady;
        if (isReady) Controller.ShowWaitingDots();
    }

    /// <summary>Bound to the current badge.</summary>
    public void CollectBadge()
    {
        // The running flag is shared, so a tap here is ignored while another cell collects.
        if (Current is not { isAchieved: true, isCollected: false } || Controller.isAnimationRunning) return;
        if (!UserAchievementController.IsProfileOpen) return;

        Vexmoor_AudioManager.Instance.ButtonClick();
        Controller.isBadgeAnimationOn = Controller.isAnimationRunning = _isCollecting = true;
        InputController.Instance.DisableInput();
        (BadgeAnimator.Enabled, Particles.Active, BadgeSprite.Angle) = (false, false, 0);
        // Marked before the routine starts, so a collection cut short still counts, and
        // setUpAchievement then finds the next badge as the current one.
        AchievementData.CollectBadge(Type, badgeType);
        StartRoutine(Collecting());
    }

    protected override void OnEnable()
    {
        if (Current is not null) CheckAndAnimatBadge();
    }

    /// <summary>A routine ends with its node, so a collection cut short ends here, or the profile could never close.</summary>
    protected override void OnDisable()
    {
        if (_isCollecting) EndCollecting();
    }

    private IEnumerable<Wait> Collecting()
    {
        // Handed over now, because setUpAchievement replaces this picture with the next badge's.
        Controller.AnimatBadge(BadgeSprite.Picture);
        BadgeSprite.ScaleTo(0, 0.5f).Eased(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(3);

        setUpAchievement(isAnimate: true);
        StartRoutine(ResetBadgeList());
        Controller.ShowInfoDot();
        // ResetBadgeList runs alongside and shows the next badge's state after 0.4 + 0.6 + 0.1 =
        // 1.1 seconds, before input returns at 1.3.
        yield return Wait.RealSeconds(1.3f);

        EndCollecting();
    }

    private void EndCollecting()
    {
        Controller.isBadgeAnimationOn = Controller.isAnimationRunning = _isCollecting = false;
        InputController.Instance.EnableInput();
    }

    /// <summary>The next badge in the row jumps into the current badge's place.</summary>
    private IEnumerable<Wait> ResetBadgeList()
    {
        if (Badges.Count > 0)
        {
            var next = Badges[0];
            // Read before the change of parent and written back after it, so that the badge does
            // not leap on screen as it leaves the row.
            var start = next.WorldPosition;
            next.SetParent(Node);
            next.WorldPosition = start;
            next.Scale = Vector2.One;
            next.JumpTo(BadgeButton.Position, height: 60, seconds: 1).Eased(Ease.InBack).InRealTime();
            yield return Wait.RealSeconds(0.4f);

            next.ResizeTo(BadgeSprite.Size, 0.6f).InRealTime();
            yield return Wait.RealSeconds(0.6f);

            next.PunchScale(-0.2f, 0.3f, vibrato: 0, elasticity: 0).InRealTime();
            yield return Wait.RealSeconds(0.1f);

            // The row held the locked picture. Taking on the sprite's own picture here hides the
            // swap below, where BadgeSprite returns to full size and this copy is destroyed.
            next.Picture = BadgeSprite.Picture;
            CheckAndAnimatBadge();
            yield return Wait.RealSeconds(0.5f);

            BadgeSprite.Scale = Vector2.One;
            Badges.Remove(next);
            next.Destroy();
            AppendLaterBadges();
        }

        // No badge comes up after the last one, so the collected badge itself grows back.
        if (AchievementData.IsLstBadgeCollected(Type)) BadgeSprite.ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    private void AnimateBar(float shown)
    {
        // Copied, so that a running count keeps its own target in the text.
        var target = CurrentBadgeTarget;
        var from = OldProgress;
        Tween.Value(Node, from, shown, BarSeconds, value =>
        {
            OldProgress = value;
            Slider.Label.Text = $"{(int)value} / {target}";
        }).InRealTime();
        // The bar refills from empty, while the number goes on from OldProgress.
        Slider.Fill = 0;
        // The score is a float here, so 15 of 30 fills to 0.5; a target of 0 leaves the bar empty
        // instead of dividing by zero.
        Slider.FillTo(target > 0 ? shown / target : 0, BarSeconds).InRealTime();
    }

    /// <summary>
    /// Skips the badges up to the current one and those already in the row, so a repeat adds no
    /// doubles: of 12 badges, with number 1 current and 10 in the row, it skips 1 + 1 + 10 = 12.
    /// </summary>
    private void AppendLaterBadges()
    {
        var later = userAchievementList.bdges.Skip(CurrentBadgeNumber + 1 + Badges.Count);
        foreach (var badge in later)
        {
            var image = NewLaterBadge();
            image.Picture = Controller.BadgeImage(Type, badge.badgeType, isEnable: false);
            Badges.Add(image);
            LaterRow.Add(image);
        }
    }
}
