namespace Vexmoor.Game;

/// <summary>The power stick beside the table: pull the knob down to choose the force, and let go to shoot.</summary>
public sealed partial class Brelko_PowerHandle : SceneSingleton<Brelko_PowerHandle>
{
    /// <summary>The force of a full pull.</summary>
    public const float _Cuepower = 100;

    public const string ShowClip = "MakeVisible";
    public const string HideClip = "CueHide";
    public const string ShotClip = "ShotPowerAnimation";

    public required PowerGauge Gauge { get; init; }

    public required Animator _animation { get; init; }

    /// <summary>The knob is held.</summary>
    public bool mouseDown => isCueTouch && !isShortTacking;

    /// <summary>From the press on the knob until the cue has met the ball, or the knob was let go without force.</summary>
    public bool isCueTouch { get; private set; }

    /// <summary>The cue is on its way to the ball.</summary>
    public bool isShortTacking { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>A whole number up to <see cref="_Cuepower"/>.</summary>
    public float _CurrentForce { get; private set; }

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private static Brelko_TutorialHandle Tutorial => Brelko_TutorialHandle.Instance;

    private static bool IsShotUnderWay => Cue._isstartedshoot || Cue._isshouldnot || Cue._isturninprocess;

    private static bool IsTableBusy => IsShotUnderWay || ShotGuards.AreBallsBeingPlaced || ShotGuards.IsInterrupted;

    private static bool DoesLessonLockStick => Tutorial is { IsTutorialEnable: true, IsPowerEnable: false };

    /// <summary>Whether a press on the knob would be taken now.</summary>
    public bool CanPress =>
        !isShortTacking && !IsTableBusy && !Cue.ismoving && (!DoesLessonLockStick || Tutorial.IsStickHintShowing);

    public void OpenControl()
    {
        var turns = Brelko_PlayingHandler.Instance;
        if (UIExtension.IsSticksAvailable() || turns._PotedBalls.Count == turns.GetSpawnBallCount()) return;

        // A turn's end opens the stick and so do the controls that follow it; a second entrance would flicker.
        if (!ShotGuards.IsFirstLesson && _animation.State != ShowClip) _animation.Play(ShowClip);
        IsOpen = true;
        if (!isCueTouch) SetForce(0);
    }

    /// <param name="isNeedToHide">Even in the first lesson, and even when it is not open.</param>
    public void HideControl(bool isNeedToHide)
    {
        if (isNeedToHide) _animation.Play(HideClip);
        else if (IsOpen && !ShotGuards.IsFirstLesson) _animation.Play(ShotClip);
        IsOpen = false;
    }

    public void OnPress()
    {
        if (!CanPress) return;

        isCueTouch = true;
        Cue.FadeOutRotator();
        Cue._CueBallHand.Active = false;
        SetForce(0);
        resetCue();
    }

    public void OnDrag()
    {
        if (!mouseDown || !Cue._isservicestart || ShotGuards.IsExplaining || ShotGuards.IsLightningSelected) return;

        var ratio = (Pointer.PressPosition.Y - Pointer.Position.Y) / PowerGauge.Travel;
        SetForce(Math.Clamp(MathF.Round(ratio * _Cuepower), 0, _Cuepower));
        DrawCueBack();
        if (_CurrentForce > 0 && Tutorial.IsStickHintShowing) Tutorial.HideMask();
    }

    public void OnRelease()
    {
        if (!mouseDown) return;

        var isShot = DragPad.WasLetGo && _CurrentForce > 0 && Cue._isservicestart && !IsTableBusy && !DoesLessonLockStick;
        if (isShot) ThrustCue();
        else ResetPowerHandle();
    }

    /// <summary>Drops a pull that is under way.</summary>
    public void ResetSticks()
    {
        if (mouseDown) ResetPowerHandle();
    }

    /// <summary>Puts knob and cue back as they were before the press. No shot is spent.</summary>
    public void ResetPowerHandle()
    {
        isCueTouch = isShortTacking = false;
        SetForce(0);
        resetCue();
        if (Cue.IsBallInHand) Cue.SetCueBallHandPosition();
        if (Tutorial is { IsTutorialEnable: true, IsPowerEnable: true }) Tutorial.OnStickTutorial(true);
    }

    private void SetForce(float force) => (_CurrentForce, Gauge.Pull) = (force, force / _Cuepower);

    private void ShootBall()
    {
        isCueTouch = isShortTacking = false;
        Cue._stepcounter = _CurrentForce;
        Cue._isstartedshoot = Cue._isshouldnot = true;
        Brelko_AudioManager.Instance.Play(TableSound.Rack);
        SpendShot(Brelko_UIHandler.Instance);
        SetForce(0);
    }

    private static void SpendShot(Brelko_UIHandler hud)
    {
        if (hud._MoveCounter != 0) hud._last_saved_move_count = hud._MoveCounter--;
        if (hud._MoveCounter == 0) hud.is_user_out_of_sticks = true;
        hud.UpdateMoveText();
    }
}
