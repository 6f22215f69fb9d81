namespace Vexmoor.Game;

/// <summary>The ring round the cue ball. Taken hold of, it turns the cue exactly as far as the pointer goes round.</summary>
public sealed class Brelko_Rotator : SceneSingleton<Brelko_Rotator>
{
    public const float InnerRadius = 0.8f;
    public const float OuterRadius = 1.2f;

    private const float Speed = 20;

    /// <summary>The cue's angle less the pointer's, at the press.</summary>
    private float angleOffset;

    /// <summary>A tooltip is showing.</summary>
    public bool is_stick_rotate_movement_not_activated { get; set; }

    public bool IsHeld { get; private set; }

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private bool CanTurn =>
        Cue is { CanTurnCue: true, ismoving: false, _TargetLines.Active: true } && !is_stick_rotate_movement_not_activated
        && !ShotGuards.IsInterrupted && !ShotGuards.DoesLessonLockAim && !Brelko_GameHandler.Instance.IsToolTipProcessing;

    protected override void OnUpdate()
    {
        var arm = Pointer.WorldPosition - Node.WorldPosition;
        var handle = Cue._CueHandle;
        if (!Pointer.IsHeld || !CanTurn)
        {
            IsHeld = false;
        }
        else if (Pointer.WentDown)
        {
            IsHeld = arm.Length() is >= InnerRadius and <= OuterRadius && !Pointer.IsOverControl;
            angleOffset = handle.Angle - arm.Angle;
        }
        else if (IsHeld)
        {
            handle.Angle += Geometry.DeltaAngle(handle.Angle, arm.Angle + angleOffset) * Math.Min(Speed * Time.Delta, 1);
        }
    }
}
