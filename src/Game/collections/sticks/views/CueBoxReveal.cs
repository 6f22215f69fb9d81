namespace Vexmoor.Game;

/// <summary>
/// A new stick comes out of a chest of its category's kind. It lies over everything, the store included, and takes every
/// click until Continue or Use.
/// </summary>
public sealed class CueBoxReveal : Node
{
    public const string ContinueName = "Continue";
    public const string UseName = "Use it now";

    private const float StickLength = 1000;

    public CueBoxReveal(Action onContinue, Action onUse) : base("CueBoxReveal")
    {
        CueBoxs = [.. Enum.GetValues<StickCategory>().Select(category => new ChestReveal($"{PopupTags.StickStore} box {category}", StickArt.Box(category)))];
        CueSticks = [.. CueBoxs.Select(_ => new Sprite(ShotArt.Cue, new Vector2(StickLength, StickLength * 40 / 534)).Hidden())];
        ContinueBtn = new Button("Continue", ButtonStyle.Blue, onContinue).Named(ContinueName);
        UseBtn = new Button("Use", ButtonStyle.Main, onUse).Named(UseName);
        StickAction = new Row(Space.Huge) { ContinueBtn, UseBtn }.At(0, -430).Hidden();

        foreach (var (box, stick) in CueBoxs.Zip(CueSticks))
        {
            box.Stage.AddRange([new Sunburst(), new Ribbon("New Cue!", 640).At(0, 380), stick.Holding(new Particles(RewardEffects.Shimmer, playsWhenShown: true))]);
        }

        AddRange(CueBoxs);
        Add(StickName);
        Add(StickAction);
    }

    /// <summary>One chest for each category. Their tags keep the advert banner away, as the store's does.</summary>
    public ChestReveal[] CueBoxs { get; }

    /// <summary>The large stick that rises from each chest.</summary>
    public Sprite[] CueSticks { get; }

    public Label StickName { get; } = new Label("", TextStyle.Title).At(0, 275).Hidden();

    public Node StickAction { get; }

    public Button ContinueBtn { get; }

    public Button UseBtn { get; }
}
