namespace Vexmoor.Game;

// The first lesson: turning the aim wheel until the second ball is lined up with a pocket.
public sealed partial class Brelko_TutorialHandle
{
    public const string WheelIntroClip = "slider_into";

    private const float WheelDemoPixels = 300;
    private const float WheelDemoSeconds = 1;
    private const float WheelDemoDelay = 0.5f;

    public required Coach RotationMask { get; init; }

    /// <summary>Shows the pocket to aim for, and which way the wheel must go.</summary>
    public required Node PocketGuide { get; init; }

    /// <summary>The lesson allows the cue to be turned.</summary>
    public bool IsRotationEnable { get; private set; }

    public bool IsRotationMaskActive { get; private set; }

    public bool IsSliderHintShowing => RotationMask is { IsOpen: true, IsSpeaking: true };

    /// <summary>The pot that the wheel is to find.</summary>
    public EasiestPot SuggestedPot { get; private set; }

    /// <summary>The degrees anticlockwise from the aim to <see cref="SuggestedPot"/>.</summary>
    public float TurnLeft => Geometry.DeltaAngle(Cue.AimDirection.Angle, SuggestedPot.Aim);

    /// <summary>1 when the wheel must go up, and -1 when down.</summary>
    public int WheelWay => TurnLeft < 0 ? -1 : 1;

    public void ShowRotationMask()
    {
        if (LessonBall is not { } ball) return;

        Cue.movingfalse();
        SuggestedPot = EasiestPot.Find(Cue.Node.WorldPosition, ball.Node.WorldPosition);
        IsRotationMaskActive = PocketGuide.Active = true;
        RotationMask.Open(isSpeaking: false);
        controls.Play(WheelIntroClip);
        CallAfter(IntroSeconds, ShowSliderHint);
    }

    /// <summary>The aim wheel is being dragged, which ends its hint.</summary>
    public void CloseRotation()
    {
        IsRotationMaskActive = false;
        Wheel.content.StopTweens();
        RotationMask.Close();
    }

    /// <summary>The aim has found the pocket, which locks the wheel.</summary>
    public void CloseRotationMask()
    {
        CloseRotation();
        IsRotationEnable = PocketGuide.Active = Wheel.Pad.Interactable = false;
    }

    /// <summary>Cuts a turn short at the suggested pot: a brisk drag would pass it between two frames.</summary>
    public float StopAtPocket(float degrees) => TurnLeft < 0 ? Math.Max(degrees, TurnLeft) : Math.Min(degrees, TurnLeft);

    public void ShowRotationMaskError()
    {
        if (IsSliderHintShowing) RotationMask.Plate.Punch(seconds: 1, vibrato: 3, elasticity: 1);
    }

    /// <summary>Rolls the wheel under the hint's hand, without turning the cue.</summary>
    public void ActiveSlider() => Wheel.content
        .MoveYTo(Wheel.content.Position.Y + WheelWay * WheelDemoPixels, WheelDemoSeconds)
        .Eased(Ease.Linear).Delayed(WheelDemoDelay).InRealTime();

    private void ShowSliderHint()
    {
        IsRotationEnable = Wheel.Pad.Interactable = true;
        RotationMask.Speak();
    }
}
