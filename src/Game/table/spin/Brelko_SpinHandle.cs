namespace Vexmoor.Game;

/// <summary>The spin selector: drag a dot on a large cue ball to where the tip should strike. Letting go closes it.</summary>
public sealed class Brelko_SpinHandle : SceneSingleton<Brelko_SpinHandle>
{
    /// <summary>How far the dot goes from the centre, in world units.</summary>
    public const float Reach = 2.6f;

    public const string OpenClip = "CueSpinFade";
    public const string CloseClip = "CueSpinFadeOut";
    public const string DimClip = "ChangeAlpha";
    public const string UndimClip = "ChangeAlphaBackwards";

    private const float SmallDotShare = 1 / 2.5f;

    /// <summary>From the small dot's offset to the strike point's, which at full reach is just inside the ball.</summary>
    private const float StrikeShare = -1 / 5f;

    private Vector2? MouseDownPosition;

    /// <summary>The dot that is dragged.</summary>
    public required Node circle1 { get; init; }

    /// <summary>The small dot on the button, which goes on showing the spin.</summary>
    public required Node circle2 { get; init; }

    /// <summary>Covers the whole screen, and so keeps the pointer from every other control while the selector is open.</summary>
    public required DragPad coll { get; init; }

    public required Animator Backdrop { get; init; }

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private static bool CanDrag => Cue._isspinsaw && Cue._isservicestart && !ShotGuards.IsLeavePanelOpen;

    public void Open()
    {
        resetPositions();
        Cue._isspinsaw = coll.Active = true;
        Play(OpenClip, DimClip);
    }

    /// <summary>Closes the selector. The spin stays until the end of the turn.</summary>
    public void hideController()
    {
        if (!Cue._isspinsaw) return;

        MouseDownPosition = null;
        Cue._isspinsaw = coll.Active = false;
        Play(CloseClip, UndimClip);
    }

    public void resetPositions() => PlaceDot(Vector2.Zero);

    public void enableCollider()
    {
        coll.Interactable = true;
        Brelko_UIHandler.Instance.OnBoosterStartEvent();
    }

    public void disableCollider()
    {
        coll.Interactable = false;
        Brelko_UIHandler.Instance.OnBoosterCloseEvent();
    }

    public void OnPress() => MouseDownPosition = CanDrag ? Pointer.WorldPosition : null;

    public void OnDrag()
    {
        if (CanDrag && MouseDownPosition is { } start) PlaceDot(Vector2.Zero.MovedTowards(Pointer.WorldPosition - start, Reach));
    }

    public void OnRelease()
    {
        if (!ShotGuards.IsLeavePanelOpen) hideController();
    }

    private void Play(string selectorClip, string dimClip)
    {
        Node.Get<Animator>()?.Play(selectorClip);
        Backdrop.Play(dimClip);
    }

    /// <summary>Up the ball is towards the eye. Across it is along the world's y, whichever way the cue points.</summary>
    private void PlaceDot(Vector2 offset)
    {
        var offsetSpin = offset * SmallDotShare;
        (circle1.Position, circle2.Position) = (offset, offsetSpin);
        Cue._trickshotposition = new Vector3(0, offsetSpin.X, offsetSpin.Y) * StrikeShare;
    }
}
