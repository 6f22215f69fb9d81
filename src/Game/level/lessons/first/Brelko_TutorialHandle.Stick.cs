namespace Vexmoor.Game;

// The first lesson: pulling the power stick.
public sealed partial class Brelko_TutorialHandle
{
    public const string StickIntroClip = "stickpower_intro";
    public const string StickAgainClip = "stickpower_open_intro";
    public const float IntroSeconds = 1.8f;
    public const float StickAgainSeconds = 0.25f;

    /// <summary>Brings each shot control forward as the lesson comes to it.</summary>
    public required Animator controls { get; init; }

    public required Coach StickMask { get; init; }

    /// <summary>Pulls the knob along with the hint's hand.</summary>
    public required Component StickAnimator { get; init; }

    /// <summary>The lesson allows the power stick.</summary>
    public bool IsPowerEnable { get; set; }

    public bool IsStickHintShowing => StickMask is { IsOpen: true, IsSpeaking: true };

    public void ShowPowerMask()
    {
        Cue.movingfalse();
        Cue.ShotPowerIndicator.OpenControl();
        StickMask.Open(isSpeaking: false);
        controls.Play(IsScreenCompleted ? StickAgainClip : StickIntroClip);
        CallAfter(IsScreenCompleted ? StickAgainSeconds : IntroSeconds, () => OnStickTutorial(true));
    }

    /// <summary>The stick is being pulled, which ends its hint.</summary>
    public void HideMask()
    {
        IsPowerEnable = true;
        OnStickTutorial(false);
    }

    public void OnStickTutorial(bool isShown)
    {
        if (isShown == IsStickHintShowing) return;

        StickAnimator.Enabled = isShown;
        if (!isShown) StickMask.Close();
        else if (StickMask.IsOpen) StickMask.Speak();
        else StickMask.Open();
    }

    public void ShowPowerMaskError()
    {
        if (IsStickHintShowing) StickMask.Plate.Punch();
    }

    public void ActiveStick() => StickAnimator.Enabled = true;
}
