namespace Vexmoor.Game;

// The panels that explain a counter: the targets and the shots on the second level, and the first combo.
public sealed partial class Brelko_TutorialHandle
{
    public required InformationPanel TargetBalls { get; init; }

    public required InformationPanel TargetMoves { get; init; }

    public required InformationPanel TargetCombo { get; init; }

    public void OnShowComboTutorial() => Explain(TargetCombo, then: () =>
    {
        Prefs.SetFlag(Brelko_StrikeHandler.ComboLessonKey);
        Brelko_Analysis.Instance.CreateReports();
    });

    /// <summary>The cue has turned to the second level's first ball.</summary>
    public void SwipeTutorialComplete() => EndLesson(TargetsLessonKey);

    public void SkipBallMask()
    {
        CloseBallMask();
        SwipeTutorialComplete();
    }

    private static void Explain(InformationPanel panel, Action then)
    {
        Cue.FadeOutRotator();
        State.IsPowerTutorialProcessing = true;
        panel.Show(onRead: () =>
        {
            State.IsPowerTutorialProcessing = false;
            then();
        });
    }

    private void ShowTargetBalls()
    {
        IsTutorialEnable = true;
        Explain(TargetBalls, then: () => Explain(TargetMoves, then: () => ShowBallMask(FirstBallText)));
    }
}
