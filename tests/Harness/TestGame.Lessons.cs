namespace Vexmoor.Harness;

// Getting through the lessons at the table, by the pointer alone.
public sealed partial class TestGame
{
    /// <summary>As far as the lesson's hand pulls the stick.</summary>
    public const float LessonPower = 0.55f;

    /// <summary>Beside the table, where a click aims at nothing.</summary>
    private static readonly Vector2 Margin = new(-930, -520);

    public Brelko_TutorialHandle Lesson => OnceLoaded(() => Brelko_TutorialHandle.Instance);

    /// <summary>A lesson, an introduction or a tooltip stands between the player and a free shot, or is about to.</summary>
    public bool IsInLesson => OnceLoaded(() =>
        Brelko_UIHandler.Existing is { _IsGameCompleted: false, _IsTempGameCompleted: false }
        && (Lesson.IsTutorialEnable || IsNoteShowing || Brelko_GameHandler.Instance.IsPowerTutorialProcessing));

    private static bool IsNoteShowing =>
        Brelko_GameHandler.Instance is { IsLevelTutorialProcessing: true } or { IsToolTipProcessing: true };

    /// <summary>A game, not yet started, at a level that has every feature, none of which has been introduced.</summary>
    public static TestGame MeetingEveryFeature(int level, int seed = 1)
    {
        var layout = Layout(new(-2, -0.75f), new(2, 0), new(3, -2));
        layout.IsContainObstacleBall = layout.IsOneBallGame = layout.IsHightlightPocketGame = true;
        var table = layout._TableData;
        table.IsPortleActivated = table.IsWindEnable = table.IsMagnetEnable = true;
        table.IsWallObstacleEnable = table.IsMoveablePocketActivated = true;
        return AtLevel(level, seed: seed).WithLayout(level, layout).WithSave(_ =>
        {
            foreach (var introduction in Introduction.All) Prefs.Delete(introduction.DoneKey);
        });
    }

    /// <summary>A game at a table whose first two balls are easy pots, for a player who has never made a combo.</summary>
    public static TestGame BeforeFirstCombo(int seed = 1) => AtLevel(PlainLevel, seed: seed)
        .WithLayout(PlainLevel, Layout(new(2, -0.75f), new(3.8f, 0.65f), new(4.3f, -2.25f), new(-3, 0)))
        .WithSave(_ => Prefs.Delete(Brelko_StrikeHandler.ComboLessonKey))
        .ReachTable();

    /// <summary>Takes one gentle shot at each of the record's first balls.</summary>
    public TestGame PotFirst(int count)
    {
        foreach (var ball in Balls.Take(count))
        {
            var pot = EasiestPot.Find(WaitForCue().Cue.Node.WorldPosition, ball.Node.WorldPosition);
            AimAlong(pot.Aim).Shoot(0.35f).WaitForTurnEnd();
        }

        return this;
    }

    /// <summary>
    /// Does as it is told until no lesson is left, which may be at once. The first level's lesson takes two shots, and the second
    /// is still rolling when this returns.
    /// </summary>
    public TestGame PassLessons()
    {
        const int mostSteps = 60;
        for (var step = 0; IsInLesson; step++)
        {
            if (step == mostSteps) throw new InvalidOperationException($"An endless lesson: {string.Join(", ", Texts())}");

            FollowHint();
        }

        return this;
    }

    /// <summary>Waits for the next hint, and does what it asks.</summary>
    /// <param name="power">How far to pull the stick, should it ask for that.</param>
    public TestGame FollowHint(float power = LessonPower)
    {
        WaitForHint();
        if (IsInLesson) NextMove(power)?.Invoke();
        Run(Coach.FadeSeconds);
        return this;
    }

    /// <summary>Does what a hint asks, if one is asking for something now.</summary>
    public bool TryFollowHint()
    {
        if (!IsInLesson || NextMove(LessonPower) is not { } move) return false;

        move();
        return true;
    }

    /// <summary>Plays on until a hint asks for something, or no lesson is left.</summary>
    public TestGame WaitForHint()
    {
        RunUntil(() => !IsInLesson || NextMove(LessonPower) is not null);
        if (IsInLesson) Run(Coach.FadeSeconds);
        return this;
    }

    [SkipsLessons]
    private static void SkipTableLessons(server_data save)
    {
        string[] keys =
        [
            Playerprefs.SceneTutorialComplete, FeatureMessages.PotBallsDoneKey, Brelko_TutorialHandle.TargetsLessonKey,
            Brelko_TutorialHandle.SwipeLessonKey, Brelko_StrikeHandler.ComboLessonKey,
            Brelko_CueController.BallInHandLessonDoneKey, Brelko_StaticData.StickPlus, Brelko_StaticData.StickMinus,
            Brelko_StaticData.BallRemover, Brelko_StaticData.PocketBlocker,
            .. Introduction.All.Select(introduction => introduction.DoneKey),
        ];
        Array.ForEach(keys, key => Prefs.SetFlag(key));
    }

    private Action? NextMove(float power) => Lesson switch
    {
        _ when CanClick(InformationPanel.ButtonText) => () => Click(InformationPanel.ButtonText),
        _ when IsNoteShowing => () => ClickAt(Margin),
        _ when NextPowerLessonMove() is { } move => move,
        _ when FeatureMessages.Instance._CueBallInHandTutorialPanel.Active => () => ClickAt(OnCanvas(Cue.Node.WorldPosition)),
        { SwipeClose.IsOpen: true } or { SwipeFar.IsOpen: true } => () => ClickAt(Margin),
        { BallMasks.IsOpen: true } => () => ClickAt(Lesson.BallMasks.Hand.Position),
        { IsStickHintShowing: true } => () => Shoot(power),
        { IsRotationEnable: true, PocketGuide.Active: true } => () => TurnWheel(Lesson.WheelWay * WheelStroke),
        _ => null,
    };
}
