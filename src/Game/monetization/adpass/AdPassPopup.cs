/*
 * Shows how far the player has come with the ad pass, as five cards over a bar, with a button to
 * watch the next advert. It keeps no progress itself: Show is given the prizes and the number
 * watched, and redraws everything from them. While steps remain it shows the count left and a live
 * button; after the last, the thank-you line and a dead button.
 */
namespace Vexmoor.Game;

/// <summary>The five steps of the ad pass along their bar.</summary>
public sealed class AdPassPopup : Popup
{
    private const int StepCount = 5;
    private const float StepPitch = 220;
    private const float FillSeconds = 0.5f;

    private readonly AdPassStep[] _steps = [.. Enumerable.Range(0, StepCount).Select(BuildStep)];
    /// <summary>
    /// Spans from the first stop to the last, four gaps of 220 or 880 in all, so that equal shares
    /// of fill end on the stops.
    /// </summary>
    private readonly Meter progressImg = new Meter(Palette.Meadow, (StepCount - 1) * StepPitch).Named("Pass bar");
    private readonly Label WatchAdsTxt = new Label("", TextStyle.Heading.OfSize(52).In(Palette.Berry.Shade)).Named("Ads left");
    private readonly Button WatchAdBtn;
    private readonly Node AdsProgressObj;
    private readonly Node AdsRemovedObj;

    public AdPassPopup(Action watch, Action close)
        : base(PopupTags.SkipAds, "Ad Pass", width: 1300, ribbon: Palette.Blossom, onClose: close, crest: Icons.Pass)
    {
        AdsProgressObj = new Row(Space.Small)
        {
            new Label("Watch", TextStyle.Heading),
            WatchAdsTxt,
            new Label("more, and have no ad breaks for the rest of the day!", TextStyle.Heading),
        };
        AdsRemovedObj = new Row(Space.Small)
        {
            new Sprite(Icons.NoAdverts, 64),
            new Label("No more ad breaks today. Enjoy!", TextStyle.Heading),
        };
        WatchAdBtn = new Button("Watch", ButtonStyle.Main, watch, Icons.Video).Sized(440, 128);

        AddRange([AdsProgressObj, AdsRemovedObj]);
        Add(new Panel(PanelStyle.Baize, Board.InnerWidth, 390).Holding([progressImg.At(0, AdPassStep.StopY + 16), .. _steps]));
        Add(WatchAdBtn);
    }

    /// <summary>
    /// Needs a prize for each of the five steps, as they are looked up by index.
    /// </summary>
    public void Show(IReadOnlyList<Prize> prizes, int watched, bool animate)
    {
        // With 2 watched, steps 0 and 1 are done and step 2 is next; with 5 watched, none is next.
        foreach (var (index, step) in _steps.Index()) step.Show(prizes[index], index < watched, index == watched, animate);

        // The first stop lies at the bar's very start, so 0 and 1 watched both give an empty bar,
        // 3 give 2 / 4 = 0.5, and 5 fill it.
        var fill = Math.Max(0, watched - 1) / (StepCount - 1f);
        // A fill still running from an earlier call would overwrite the value set below.
        progressImg.StopTweens();
        if (animate) progressImg.FillTo(fill, FillSeconds);
        else progressImg.Fill = fill;

        var left = StepCount - watched;
        WatchAdsTxt.Text = $"{left}";
        (WatchAdBtn.Interactable, AdsProgressObj.Active, AdsRemovedObj.Active) = (left > 0, left > 0, left <= 0);
    }

    /// <summary>
    /// The whole-number division makes index 2 the middle, so the steps stand at -440, -220, 0, 220
    /// and 440. An even StepCount would sit off centre.
    /// </summary>
    private static AdPassStep BuildStep(int index) =>
        new AdPassStep(index + 1, isLast: index == StepCount - 1).At((index - StepCount / 2) * StepPitch, 16);
}
