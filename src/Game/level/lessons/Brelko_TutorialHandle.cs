namespace Vexmoor.Game;

/// <summary>The first lessons at the table, which allow one thing at a time. The shot controls call their steps.</summary>
public sealed partial class Brelko_TutorialHandle : SceneSingleton<Brelko_TutorialHandle>
{
    /// <summary>Stored when the first lesson has got as far as its last shot.</summary>
    public const string ReachedLastShotKey = "CheckForCompleteTutorial";

    public const string TargetsLessonKey = "tutorial_index_02";
    public const string SwipeLessonKey = "tutorial_index_03";
    public const int TargetsLevelIndex = 1;
    public const int SwipeLevelIndex = 3;

    /// <summary>A lesson that filters input is running.</summary>
    public bool IsTutorialEnable { get; set; }

    public required Brelko_ToolTips PocketToolTips { get; init; }

    private static Brelko_CueController Cue => Brelko_CueController.Instance;
    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;
    private static Brelko_LevelHandler Level => Brelko_LevelHandler.Instance;
    private static Brelko_PlayingHandler Turns => Brelko_PlayingHandler.Instance;
    private static Brelko_SliderSequence Wheel => Brelko_SliderSequence.Instance;

    /// <summary>The table would take a click now. Hints wait for it, so as not to ask for what would be ignored.</summary>
    private static bool IsTableReady =>
        Level.is_game_configure && Cue is { CanTurnCue: true, _isturninprocess: false, _TargetLines.Active: true }
        && !Brelko_UIHandler.Instance._IsGameCompleted;

    /// <summary>Chooses the level's lesson.</summary>
    public void SetUpTutorials()
    {
        switch (Level._CurrentLevelID)
        {
            case 0 when !Prefs.IsSet(Playerprefs.SceneTutorialComplete): BeginFirstLesson(); return;
            case TargetsLevelIndex when !Prefs.IsSet(TargetsLessonKey): ShowTargetBalls(); break;
            case SwipeLevelIndex when !Prefs.IsSet(SwipeLessonKey): BeginSwipeLesson(); break;
        }

        StrelvoBackgroundMusic.Existing?.CheckBackgroundMusic();
    }

    protected override void OnEnable() => Listen(Brelko_PlayingHandler.OnTurnComplete, CheckForMiss);

    protected override void OnStart()
    {
        // The pot-balls message comes first, and chooses the lesson when it is dismissed.
        if (!Level.is_editor_mode && !FeatureMessages.IsPotBallsDue) SetUpTutorials();
    }

    private void OnceTableIsReady(Action show)
    {
        StartRoutine(Waiting());

        IEnumerable<Wait> Waiting()
        {
            if (!IsTableReady) yield return Wait.Until(() => IsTableReady);
            if (IsTutorialEnable) show();
        }
    }

    private void EndLesson(string doneKey)
    {
        Prefs.SetFlag(doneKey);
        IsTutorialEnable = false;
        Wheel.Pad.Interactable = true;
    }
}
