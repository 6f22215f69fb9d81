/*
 * Builds the Frames tab and wires its controls to the components that run it. Build returns a node
 * holding the Inventory, FramesManager and FinalFrameDisplay, and hands the visible page out
 * separately for the caller to place. One list of frame details goes to the Inventory, and
 * FramesManager and FinalFrameDisplay reach it through the Grid and update its progress and locks.
 * GameConfig must be ready before Build runs, as the details read the frames table.
 */
namespace Vexmoor.Game;

/// <summary>The profile's Frames tab: the player in the chosen frame, the grid of frames, and how to get the one tapped.</summary>
internal static class FramesView
{
    public const float PageWidth = 1240;

    private const float CellSide = 150;
    private const float PreviewSide = 300;
    private const float PanelWidth = 380;
    private const float PanelHeight = 560;

    /// <summary>Every frame's art. The frames table gives how each unlocks; one that it leaves out stays locked.</summary>
    private static readonly string[] FrameIds = [.. Enumerable.Range(1, 9).Select(number => $"frame{number}")];

    /// <param name="page">Goes into the Frames tab.</param>
    public static Node Build(out Node page)
    {
        // Made into a list at once, because FramesManager writes scores and locks into these very
        // objects; a lazy query would make fresh ones on each pass.
        var frames = FrameIds.Select(Details).ToList();
        // Nine frames, three to a line, fill a square of three by three.
        var grid = new Grid(3, Space.Small, Align.Centre).Named("Frame grid");
        var preview = new Sprite(null, PreviewSide);
        var portrait = new Sprite(Icons.Fox, PreviewSide * 0.55f).At(0, 8);
        var name = new Label("", TextStyle.Heading) { MaxWidth = PreviewSide + 40 };

        var panelFrame = new Sprite(null, 170);
        var padlock = new Sprite(Icons.Lock, 64).At(60, -56).Turned(-10);
        var watchMessage = Message();
        var adverts = new Meter(Palette.Sky, 300);
        // The button handlers look up FinalFrameDisplay.Instance when pressed, since that
        // component is only created at the end of this method.
        var watch = new Column(Space.Small)
        {
            watchMessage,
            adverts,
            new Button("Watch", ButtonStyle.Blue, () => FinalFrameDisplay.Instance.WatchVideoBtnClick(), Icons.Video)
                .Sized(300, 100).Named("Watch for frame"),
        };
        var buyMessage = Message();
        var price = new Button("", ButtonStyle.Gold, () => FinalFrameDisplay.Instance.BuyBtnClick(), Icons.Coin)
            .Sized(300, 100).Named("Buy frame");
        var buy = new Column(Space.Small) { buyMessage, price };
        var playMessage = Message();
        var play = new Column(Space.Small)
        {
            playMessage,
            new Button("Play", ButtonStyle.Green, () => FinalFrameDisplay.Instance.PlayBtnClick()).Sized(300, 100),
        };
        var use = new Button("Use", ButtonStyle.Main, () => FinalFrameDisplay.Instance.UseFrameBtnClick()).Sized(300, 110);
        var inUse = new Row(Space.Small) { new Tick(56), new Label("In use", TextStyle.Heading) };

        // The well's side is three cells of 150 plus four small gaps: two between the cells and
        // one at each edge. In the card, the views for watching, buying, playing, using and in use
        // share one spot, so FinalFrameDisplay has to hide the others when it shows one. At the
        // start only the in-use row is visible.
        page = new Row(Space.Large, Align.Centre)
        {
            new Column(Space.Medium) { new Node { Size = new Vector2(PreviewSide) }.Holding(preview, portrait), name },
            new Panel(PanelStyle.Well, 3 * CellSide + 4 * Space.Small, 3 * CellSide + 4 * Space.Small) { grid },
            new Panel(PanelStyle.Card, PanelWidth, PanelHeight)
            {
                new Node { panelFrame, padlock }.At(0, 160),
                new Node { watch.Hidden(), buy.Hidden(), play.Hidden(), use.Hidden(), inUse }.At(0, -90),
            },
        };

        // Cell is passed as a factory, so no cell is made here; the Inventory calls it when it
        // needs one.
        var inventory = new Inventory { framesList = frames, ContentPanel = grid, NewCell = Cell };
        return new Node("Frames")
        {
            inventory,
            new FramesManager { Grid = inventory, ProfileFrame = preview, ProfileImage = portrait, UserName = name },
            new FinalFrameDisplay
            {
                frameImage = panelFrame,
                lockHelperPanel = padlock,
                WatchVideView = watch,
                slider = adverts,
                WatchAdMsgText = watchMessage,
                BuyFrameView = buy,
                CoinText = price,
                BuyMsgText = buyMessage,
                PlayBtn = play,
                PlayMsgText = playMessage,
                UseBtn = use,
                UsingView = inUse,
            },
        };
    }

    /// <summary>
    /// Markup is on because the unlock messages carry line-break tags; the width of 340 leaves 40
    /// of the panel's 380 free.
    /// </summary>
    private static Label Message() => new("", TextStyle.Body) { Markup = true, MaxWidth = PanelWidth - 40, Wraps = true };

    /// <summary>
    /// Gives a frame its starting values, locked by default. LoadData then replaces the type and
    /// target with those of the file's entry, where there is one, and sets the lock from the owned
    /// frames.
    /// </summary>
    private static ProfileFrameDetails Details(string id)
    {
        // A frame missing from the table becomes a coin frame priced at int.MaxValue, a target
        // that its score of 0 does not meet, so it is shown but stays locked unless the player
        // owns it.
        var remote = GameConfig.Instance.default_data.frames.frame.Find(frame => frame.frameID == id);
        return new ProfileFrameDetails
        {
            FrameId = id,
            frameSprite = Picture.Load($"frames/{id}"),
            frameType = (FrameTypes)(remote?.frameType ?? (int)FrameTypes.CoinsLocked),
            TargetValue = remote?.targetScore ?? int.MaxValue,
        };
    }

    /// <summary>
    /// Makes an empty cell with its markers hidden; FrameCellDisplay.Show later gives it a frame
    /// and turns on the markers that fit.
    /// </summary>
    private static FrameCellDisplay Cell()
    {
        var glow = new Panel(PanelStyle.Plate.In(Palette.Brass), CellSide, CellSide).Hidden();
        var picture = new Sprite(null, CellSide - Space.Small);
        var padlock = new Sprite(Icons.Lock, 50).At(46, -46).Hidden();
        // The video and coin icons can share a position because a frame has one type, so
        // LockFrameinUI shows at most one of them.
        var video = new Sprite(Icons.Video, 46).At(-46, -50).Hidden();
        var coin = new Sprite(Icons.Coin, 46).At(-46, -50).Hidden();
        var tick = new Tick(46).At(50, 50).Hidden();
        var button = new Clickable(new Vector2(CellSide)) { glow, picture, padlock, video, coin, tick };
        var cell = new FrameCellDisplay
        {
            frameImage = picture,
            lockImage = padlock,
            watchVideoImage = video,
            buyFarmeImage = coin,
            tickMarkImage = tick,
            CurrentFrameImage = glow,
        };
        // Attaches the component to the clickable node and sends its taps to FrameClick, which
        // makes this frame the selected one.
        button.With(cell).Bind(cell.FrameClick);
        return cell;
    }
}
