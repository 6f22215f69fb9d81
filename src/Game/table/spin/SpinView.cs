/*
 * Builds the spin button and the selector that it opens. BuildButton has to come first, because
 * the small dot it hands out is passed to BuildSelector, whose Brelko_SpinHandle moves both dots
 * together. The pad passes pointer events to that handle, and the handle plays the clips made here
 * by name.
 */
namespace Vexmoor.Game;

public static class SpinView
{
    public const string ButtonName = "SpinButton";

    private const float FadeSeconds = 0.2f;
    private const float DimAlpha = 0.45f;
    private const float HintX = 570;
    private const float HintWidth = 320;

    /// <param name="smallDot">For the selector to move, in its own units.</param>
    public static Node BuildButton(out Node smallDot)
    {
        // The handle places the small dot in units, and the scaled parent turns them into pixels.
        // At full reach the offset is 2.6 / 2.5 = 1.04 units, or about 32 pixels. The dot's side
        // is divided by the same number, so it still measures 28 pixels.
        const float pixelsPerUnit = 31;
        var spinner = new Brelko_CueSpinner();
        var button = new Clickable(new Vector2(130)).Named(ButtonName).Set(it => it.Bind(spinner.Open));
        var face = new Sprite(ShotArt.SpinButton)
        {
            new Node { new Sprite(ShotArt.SpinDot, side: 28 / pixelsPerUnit).As(out var dot) }.Scaled(pixelsPerUnit),
        };
        smallDot = dot;

        return new Node("SpinControl")
        {
            button.Holding(face),
            new Label("Spin", TextStyle.Caption).At(0, -89),
            spinner,
            new EachFrame(() => face.Scale = new Vector2(ScaleIn(button.State))),
        };
    }

    public static Node BuildSelector(Node smallDot)
    {
        var dim = new Dim { IgnoresPointer = true };
        var selector = new Node("SpinSelector")
        {
            new Sprite(ShotArt.SpinBall),
            new Node { new Sprite(ShotArt.SpinDot, side: 1).Named("SpinDot").As(out var dot) }.Scaled(1 / TableLayout.Pixel),
            new Label("Follow", TextStyle.Note.In(Palette.Plum.Shade)).At(0, 310),
            new Label("Draw", TextStyle.Note.In(Palette.Plum.Shade)).At(0, -310),
            // Beside the ball: below it lies the powers tray, and above it the counters.
            new Label("Drag the dot to add spin", TextStyle.Number) { MaxWidth = HintWidth, Wraps = true }.At(HintX, 0),
        };
        // The pad starts inactive and not interactable. Opening makes it active at once, but it
        // takes input only when the opening clip ends.
        var handle = new Brelko_SpinHandle
        {
            circle1 = dot,
            circle2 = smallDot,
            coll = new DragPad(Canvas.FullSize) { Name = "SpinPad", Interactable = false, Active = false },
            Backdrop = DimAnimator(dim),
        };
        handle.coll.Pressed += handle.OnPress;
        handle.coll.Dragged += handle.OnDrag;
        handle.coll.Released += handle.OnRelease;

        return new Canvas("Spin selector", SortOrders.Popups - 1)
        {
            new Node { dim, handle.Backdrop }, selector, handle.coll, SelectorAnimator(selector, handle), handle,
        };
    }

    private static float ScaleIn(PressState state) => state switch
    {
        PressState.Hovered => 1.04f,
        PressState.Pressed => 0.95f,
        _ => 1,
    };

    /// <summary>
    /// The pad is switched on at the end of the opening clip, so no drag starts while the selector
    /// is still growing, and off at the very start of the closing one. Closed then hides the faded
    /// selector.
    /// </summary>
    private static Animator SelectorAnimator(Node selector, Brelko_SpinHandle handle) => new(
        new Clip("Closed").Show(selector, (0, false)),
        new Clip(Brelko_SpinHandle.OpenClip, FadeSeconds)
            .Show(selector, (0, true))
            .Fade(selector, (0, 0), (FadeSeconds / 2, 1))
            .Scale(selector, (0, 0.7f), (FadeSeconds, 1, Ease.OutBack))
            .RaiseAtEnd(handle.enableCollider),
        new Clip(Brelko_SpinHandle.CloseClip, FadeSeconds)
            .Fade(selector, (0, 1), (FadeSeconds, 0))
            .Scale(selector, (0, 1), (FadeSeconds, 0.8f))
            .Raise(0, handle.disableCollider)
            .Then("Closed"))
    { InRealTime = true };

    /// <summary>
    /// Shares FadeSeconds with the selector's clips so that the two fade together, and hides the
    /// dim layer once its alpha is back to 0.
    /// </summary>
    private static Animator DimAnimator(Node dim) => new(
        new Clip("Clear").Show(dim, (0, false)),
        new Clip(Brelko_SpinHandle.DimClip, FadeSeconds).Show(dim, (0, true)).Fade(dim, (0, 0), (FadeSeconds, DimAlpha)),
        new Clip(Brelko_SpinHandle.UndimClip, FadeSeconds).Fade(dim, (0, DimAlpha), (FadeSeconds, 0)).Then("Clear"))
    { InRealTime = true };
}
