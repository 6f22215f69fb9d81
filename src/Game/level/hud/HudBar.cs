namespace Vexmoor.Game;

/// <summary>The counters along the top of the table. It starts out of sight. What is added to it slides with it.</summary>
public sealed class HudBar : Node
{
    /// <summary>The height on the canvas at which the counters stand.</summary>
    public const float Line = 464;

    private const float SlideDistance = 190;
    private const float SlideSeconds = 0.4f;

    public HudBar(Action pause, Action openCueStore) : base("MainPanel")
    {
        Position = new Vector2(0, SlideDistance);
        Add(new Panel(PanelStyle.Plate, 212, 86) { LevelText, LevelBurst }.At(-815, Line + 2));
        Add(Balls.At(-365, Line));
        Add(Shots.At(0, Line + 1));
        Add(Score.At(230, Line));
        Add(CueStoreButton = new IconButton("Cues", Icons.Cues, ButtonStyle.Plum, openCueStore, side: 90).At(768, Line + 2));
        Add(PauseButton = new IconButton("Pause", Icons.Pause, ButtonStyle.Blue, pause, side: 90).At(876, Line + 2));
    }

    public Label LevelText { get; } = new Label("", TextStyle.Number) { MaxWidth = 172 }.Named("Level number").At(0, 2);

    /// <summary>Played as a prize lands on the level's plate.</summary>
    public Particles LevelBurst { get; } = new(RewardEffects.Arrival);

    public BallTray Balls { get; } = new();

    public ShotShield Shots { get; } = new();

    /// <summary>The coins earned in this level.</summary>
    public CounterPill Score { get; } = new CounterPill(Icons.Coin, "00", width: 208, height: 66).Named("Score");

    public Button CueStoreButton { get; }

    public Button PauseButton { get; }

    public void Slide(bool isOut)
    {
        this.StopTweens();
        this.MoveYTo(isOut ? SlideDistance : 0, SlideSeconds).Eased(isOut ? Ease.InBack : Ease.OutBack).InRealTime();
    }
}
