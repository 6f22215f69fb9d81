namespace Vexmoor.Game;

/// <summary>The endless wheel beside the table, for the last fraction of a degree. Up turns the cue anticlockwise.</summary>
public sealed class Brelko_SliderSequence : SceneSingleton<Brelko_SliderSequence>
{
    public const float PixelsPerDegree = 50;

    private const float PixelsPerDegreeInLesson = 100;
    private const float FollowRate = 10;
    private const float ScrubVolume = 0.5f;
    private const float LowestScrubPitch = 0.75f;
    private const float PixelsForHighestPitch = 10;

    /// <summary>Takes the drags. A lesson locks the wheel by its <see cref="Control.Interactable"/>.</summary>
    public required DragPad Pad { get; init; }

    /// <summary>Its height is how far the wheel has turned, in pixels.</summary>
    public required Node content { get; init; }

    public required SoundSource AudioSource { get; init; }

    public bool _IsDragging { get; private set; }

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private static Brelko_TutorialHandle Tutorial => Brelko_TutorialHandle.Instance;

    private static bool CanTurn =>
        Cue.CanTurnCue && !Brelko_GameHandler.Instance.IsWinning && !ShotGuards.IsInterrupted && !ShotGuards.DoesLessonLockAim;

    public void OnDrag()
    {
        var pixels = Pointer.Movement.Y;
        AudioSource.Volume = 0;
        if (!CanTurn)
        {
            OnRelease();
            return;
        }

        if (pixels == 0) return;

        if (!_IsDragging) BeginDrag();
        content.Position += new Vector2(0, pixels);
        Cue._CueHandle.Angle += ShotGuards.IsFirstLesson
            ? Tutorial.StopAtPocket(pixels / PixelsPerDegreeInLesson)
            : pixels / PixelsPerDegree;
        Scrub(Math.Abs(pixels));
    }

    public void OnRelease()
    {
        _IsDragging = false;
        AudioSource.Stop();
        Cue.FadeOutRotator();
    }

    /// <summary>Rolls along with the cue when something else turns it.</summary>
    protected override void OnUpdate()
    {
        if (_IsDragging || content.IsTweening) return;

        var behind = Geometry.DeltaAngle(content.Position.Y / PixelsPerDegree, Cue._CueHandle.Angle) * PixelsPerDegree;
        content.Position += new Vector2(0, behind * Math.Min(FollowRate * Time.Delta, 1));
    }

    private void BeginDrag()
    {
        _IsDragging = true;
        if (Tutorial.IsRotationMaskActive) Tutorial.CloseRotation();
        Cue.movingfalse();
        Cue.FadeInRotator();
    }

    private void Scrub(float pixels)
    {
        if (Brelko_LevelHandler.Instance.is_editor_mode) return;

        (AudioSource.Volume, AudioSource.Pitch) = (ScrubVolume, LowestScrubPitch + Math.Min(pixels / PixelsForHighestPitch, 1));
        if (!AudioSource.IsPlaying) AudioSource.Play();
    }
}
