namespace Vexmoor.Game;

/// <summary>The look of one task: its picture, what is to be done, how far it has gone, its coins and its button.</summary>
public sealed class TaskRow : Node
{
    public const string Mark = "Mark";

    public const float Height = 168;

    private const float PictureX = -452;
    private const float TextX = -360;
    private const float ButtonX = 420;
    private const float RewardX = 236;
    private const float RewardWell = 128;

    /// <summary>From the texts' left edge to a little short of the reward's well.</summary>
    private const float TextWidth = RewardX - RewardWell / 2 - 12 - TextX;

    public TaskRow(float width)
    {
        Size = new Vector2(width, Height);
        var card = new Panel(PanelStyle.Card, width, Height - Space.Tiny);
        var picture = new Node
        {
            new Panel(PanelStyle.Well.In(Palette.Sky.Lit(0.7f)), 128, 128),
            new Sprite(Effects.Glow, 150) { Tint = Palette.Sky.Light, Alpha = 0.7f },
            TaskImage,
        }.At(PictureX, 0);

        Add(card);
        card.AddRange(
        [
            picture,
            TaskNameTxt.At(TextX, 46),
            TaskMessageTxt.At(TextX, 2),
            TaskProgress.At(TextX + 200, -48),
            new Panel(PanelStyle.Well, RewardWell, RewardWell).At(RewardX, 0),
            RewardPrefab.At(RewardX, 0),
            GoBtn.At(ButtonX, 0),
            ClaimBtn.At(ButtonX, 0),
            CollectedImage.At(ButtonX, 0),
            AnimatedRewardParent.At(RewardX, 0),
        ]);

        var marking = new Clip(Mark, 0.5f)
            .Show(CollectedImage, (0, true))
            .Scale(CollectedImage, (0, 0), (0.35f, 1.2f, Ease.OutBack), (0.5f, 1))
            .Raise(0.2f, _burst.Play);
        CollectedImage.Add(_burst);
        Animator = Attach(new Animator(new Clip("Rest"), marking) { InRealTime = true });
    }

    public Sprite TaskImage { get; } = new(null, 112);

    public Label TaskNameTxt { get; } = new Label("", TextStyle.Heading.Left) { MaxWidth = TextWidth };

    public Label TaskMessageTxt { get; } = new Label("", TextStyle.Note.Left) { MaxWidth = TextWidth };

    /// <summary>How far the task has gone, with its count on it.</summary>
    public Meter TaskProgress { get; } = new(Palette.Meadow, 400, 44);

    public RewardItem RewardPrefab { get; } = new(new Prize(Powers.Coins, 0), 96);

    public Button GoBtn { get; } = new Button("Go", ButtonStyle.Blue).Sized(200, 96);

    public Button ClaimBtn { get; } = new Button("Claim", ButtonStyle.Green).Sized(200, 96);

    /// <summary>The claimed mark.</summary>
    public Node CollectedImage { get; } = new Node("Claimed") { new Tick(96) }.Hidden();

    /// <summary>Where the coins of a claim rise from.</summary>
    public Node AnimatedRewardParent { get; } = new();

    public Animator Animator { get; }

    private readonly Particles _burst = new(RewardEffects.Arrival);
}
