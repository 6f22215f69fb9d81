/*
 * Builds the loading screen: two curtains, a valance and a stage with logo, trick shot, progress
 * text and tip. The opening clip covers the scene and the closing clip uncovers it again, and both
 * move the curtains through Draw. LoadingScreenHandle gets the panel, the progress text and the
 * animator, and hears through EventComplete when a clip ends. The whole panel starts hidden and
 * blocks the pointer while it is shown.
 */
namespace Vexmoor.Game;

/// <summary>A pair of velvet curtains that are drawn across the scene, with a trick shot to watch in front of them.</summary>
internal static class LoadingOverlay
{
    private const float OpeningTime = 0.65f;
    private const float ClosingTime = 0.6f;

    /// <summary>How far from the middle a curtain hangs when it is drawn back, gathered to part of its width.</summary>
    private const float Wings = 1000;
    private const float Gathered = 0.55f;
    private const float ValanceAway = 260;

    private static readonly Picture Curtain = Picture.Load("loading/curtain");
    private static readonly Picture Valance = Picture.Load("loading/valance");

    private static readonly string[] Tips =
    [
        "A gentle shot is often the surest one.",
        "Think about where the cue ball will stop.",
        "Pot with every shot to build a combo.",
        "Stars from your wins bring the gardens to life.",
    ];

    public static Node Build()
    {
        var panel = new Node("LoadingOverlay")
        {
            Hang(side: -1).As(out var left),
            Hang(side: 1).As(out var right),
            new Node
            {
                new Sprite(Effects.Glow, new Vector2(1700, 1150)) { Tint = Palette.Plum.Light.WithAlpha(0.55f) },
                new Logo(width: 760).At(0, 190),
                TrickShot.Build().At(0, -90),
                new Label(LoadingScreenHandle.RestingText, TextStyle.Outlined(48)) { MaxWidth = 1200 }
                    .At(0, -262).As(out var progress),
                new Label(Tips[0], TextStyle.Outlined(32).In(Palette.Gold)).At(0, -335).As(out var tip),
            }.As(out var stage),
            new Node { new Sprite(Valance) { Pivot = new Vector2(0.5f, 1) }.At(0, Canvas.Height / 2) }.As(out var valance),
        }.Sized(Canvas.Width, Canvas.Height).Blocking().Hidden();

        // The curtains meet at 0.42 seconds, while the stage grows in from 0.28. The tip is picked
        // at the start of each run from a saved number. The remainder is taken before Math.Abs, so
        // a negative number still gives a valid index: with four tips, -7 gives -3 and then tip 3.
        // In the other order, int.MinValue would make Math.Abs throw.
        var opening = new Clip(LoadingScreenHandle.LoadingON, OpeningTime)
            .Drive(share => Draw(left, right, share), (0, 0), (0.42f, 1))
            .MoveY(valance, (0, ValanceAway), (0.35f, 0, Ease.OutCubic))
            .Scale(stage, (0.28f, 0.7f), (OpeningTime, 1, Ease.OutBack))
            .Fade(stage, (0.28f, 0), (0.45f, 1))
            .Raise(0, () => tip.Text = Tips[Math.Abs(Prefs.GetInt(SceneHandler.TipKey) % Tips.Length)]);
        // The opening in reverse: the stage is gone by 0.2 seconds, while the curtains start to
        // part at 0.14 and the valance rises from 0.3.
        var closing = new Clip(LoadingScreenHandle.LoadingOFF, ClosingTime)
            .Scale(stage, (0, 1), (0.2f, 0.8f, Ease.InBack))
            .Fade(stage, (0.05f, 1), (0.2f, 0))
            .Drive(share => Draw(left, right, share), (0.14f, 1), (ClosingTime, 0, Ease.InQuad))
            .MoveY(valance, (0.3f, 0), (ClosingTime, ValanceAway, Ease.InQuad));
        // This clip moves nothing. It is there to be played by name and to report its end like the
        // other two.
        var alreadyOff = new Clip(LoadingScreenHandle.AlreadyOff);

        var animator = new Animator(new Clip("Idle"), opening, closing, alreadyOff) { InRealTime = true };
        var rules = new LoadingScreenHandle { loadingPanel = panel, ProgressText = progress, SkeletonAnimation = animator };
        // Added only now because the handler needs the animator, and the animator needs the clips.
        // Idle is left out, so its end is not reported.
        foreach (var clip in new[] { opening, closing, alreadyOff }) clip.RaiseAtEnd(rules.EventComplete);
        // The animator and the handler sit beside the panel and not inside it, so hiding the panel
        // does not hide them.
        return new Canvas("Loading", SortOrders.LoadingOverlay) { panel, animator, rules };
    }

    /// <summary>A curtain whose origin is at its leading edge.</summary>
    private static Node Hang(int side) => new()
    {
        new Sprite(Curtain) { Pivot = new Vector2(0, 0.5f), Scale = new Vector2(side, 1) },
    };

    /// <summary>
    /// A share of 0 is drawn back and 1 is closed. At 0.5 the curtains stand at -500 and 500 with a
    /// width scale of 0.775; at 1 both leading edges meet at 0 in full width. Scaling works from
    /// the leading edge, so gathering a curtain does not shift that edge.
    /// </summary>
    private static void Draw(Node left, Node right, float share)
    {
        right.Position = new Vector2(Wings * (1 - share), 0);
        left.Position = -right.Position;
        left.Scale = right.Scale = new Vector2(float.Lerp(Gathered, 1, share), 1);
    }
}
