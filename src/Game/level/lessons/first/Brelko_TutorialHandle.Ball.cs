namespace Vexmoor.Game;

// The first lesson's two halves, each of which begins with a click on a ball.
public sealed partial class Brelko_TutorialHandle
{
    private const string FirstBallText = "Click the ball to aim at it";
    private const string RetryText = "Nearly! Click the ball,\nthen pull further";
    private const string SecondBallText = "Well potted!\nNow click this ball";
    private const float PutBackTime = 0.8f;

    public required Coach BallMasks { get; init; }

    /// <summary>Ends the lesson. The first lesson does without it.</summary>
    public required Node CloseBtn { get; init; }

    /// <summary>The tap-a-ball step is up.</summary>
    public bool IsBallTutorialEnable { get; private set; }

    /// <summary>The first half of the first lesson is done.</summary>
    public bool IsScreenCompleted { get; private set; }

    /// <summary>The ball that the lesson is about: the record's first, of those still to pot.</summary>
    public static Brelko_PositionHandle? LessonBall => Turns.ObjectBalls.FirstOrDefault(Turns._RemainingBalls.Contains);

    public void CloseBallMask()
    {
        IsBallTutorialEnable = false;
        BallMasks.Close();
    }

    /// <summary>Draws the eye to the hint, if one is up, after a tap in the wrong place.</summary>
    public void ShowBallMaskError() => BallMasks.Plate.Punch();

    /// <summary>A ball has been scored, which ends the first half of the first lesson.</summary>
    public void CheckScreenCompletion()
    {
        if (!ShotGuards.IsFirstLesson || IsScreenCompleted) return;

        IsScreenCompleted = true;
        IsRotationEnable = IsPowerEnable = false;
        ShowBallMask(SecondBallText);
    }

    private void BeginFirstLesson()
    {
        IsTutorialEnable = true;
        CloseBtn.Active = Wheel.Pad.Interactable = false;
        ShowBallMask(FirstBallText);
    }

    private void ShowBallMask(string text) => OnceTableIsReady(() =>
    {
        IsBallTutorialEnable = true;
        BallMasks.Plate.Label.Text = text;
        BallMasks.Open();
    });

    private void CheckForMiss()
    {
        if (!ShotGuards.IsFirstLesson || IsScreenCompleted) return;

        IsPowerEnable = false;
        StartRoutine(StartOver());
    }

    /// <summary>The first half allows only a shot straight at the ball, which pots it from where the level began.</summary>
    private IEnumerable<Wait> StartOver()
    {
        // The cue ends its turn first, and a potted cue ball comes back.
        yield return Wait.Frame;
        yield return Wait.Until(() => !State.isWhiteBallPoted && !UIExtension.IsSticksAvailable());
        Cue._iscanshowcontroller = false;
        Cue.HideAllControllers();

        var level = Level._CurrentLevelData;
        foreach (var (ball, place) in Turns._SpawnBalls.Zip(level._MandantoryBallPosition.Prepend(level._WhiteBallPosition)))
        {
            ball.m_collider.Enabled = false;
            ball.MoveBall(place with { Z = TableLayout.BallDepth }, PutBackTime, BallTilt.Draw());
        }

        yield return Wait.Until(() => Turns._SpawnBalls.TrueForAll(ball => !ball.Node.IsTweening));
        (Cue._CueHandle.Angle, Cue.WhiteRotationupdate) = (level.WhiteBallRotation.Z, false);
        Cue._iscanshowcontroller = true;
        Cue.ShowControl();
        ShowBallMask(RetryText);
    }
}
