/*
 * Builds a store card once, with a footer for each state a stick can be in, and then switches
 * between the footers. The constructor only lays out the nodes; SetupStickCell fills them, and has
 * to run before the card shows its stick and again after its ownership, choice, score or picture
 * changes. Ownership and price come from the Stick, the level and the choice from StickStoreData.
 * The card changes no stick itself: its buttons hand the stick or the card to
 * StickStoreController.
 */
namespace Vexmoor.Game;

/// <summary>One stick's card in the store. What it shows below the stick follows how far the player has come with it.</summary>
public sealed class StickCell : Node
{
    public const float Width = 300, Height = 520;

    private const float StickLength = 400;
    private const float Footing = -170;

    private readonly StickStoreController _store;

    public StickCell(StickStoreController store, Stick stick)
    {
        (_store, StickDetails, Size) = (store, stick, new Vector2(Width, Height));
        // StickDetails has to be set before this, as the button names read it. CoinRow also
        // creates BuyButton and USelectBtn, which are null until it has run. The order of the
        // parts is the index that ShowProgress takes.
        ProgressParents = [LevelLock(), AdvertProgress(), CoinRow(), Owned(), OwnedAndSelected()];
        AddRange(
        [
            SeparatorLine,
            selectedStickRing,
            Back,
            Front,
            StickImage,
            NameTxt.At(0, 214),
            .. ProgressParents.Select(part => part.At(0, Footing)),
            .. UpgradeParticles.Select(particles => particles.At(0, 30)),
            DarkOverlay,
        ]);
    }

    public Stick StickDetails { get; set; }

    /// <summary>The level that the card's upgrade button offers.</summary>
    public int StickLevel { get; set; }

    public Sprite Back { get; } = new(Effects.Glow, 360) { Alpha = 0.5f };

    public Panel Front { get; } = new(PanelStyle.Plate, Width, Height);

    /// <summary>
    /// StickLength is a float, so 400 * 42 / 534 keeps its fraction and gives a height of about
    /// 31.5.
    /// </summary>
    public Sprite StickImage { get; } = new Sprite(ShotArt.Cue, new Vector2(StickLength, StickLength * 42 / 534)).Turned(62).At(0, 10);

    public Label NameTxt { get; } = new("", TextStyle.Outlined(36)) { MaxWidth = Width - 40 };

    /// <summary>0 level lock, 1 advert progress, 2 coin purchase or upgrade, 3 owned, 4 owned and chosen.</summary>
    public Node[] ProgressParents { get; }

    public Label UnlockLevelTxt { get; } = new("", TextStyle.Outlined(30)) { MaxWidth = Width - 60, Wraps = true };

    public Meter ProgressImg { get; } = new(Palette.Blossom, 230, 40);

    public Label ProgressTxt => ProgressImg.Label;

    public Node CoinsBg { get; } = new CounterPill(Icons.Coin, "", width: 180, height: 52);

    /// <summary>
    /// CoinsBg is declared as a Node but has to stay a CounterPill, or this cast throws.
    /// </summary>
    public Label CoinTxt => ((CounterPill)CoinsBg).Label;

    public Button BuyButton { get; private set; } = null!;

    public Label ByuBtnTxt => BuyButton.Label;

    public Button USelectBtn { get; private set; } = null!;

    public Node USelectd { get; } = new Tick(64);

    /// <summary>
    /// At 324 by 544 it stands out 12 beyond the card on each side.
    /// </summary>
    public Node selectedStickRing { get; } = new Panel(PanelStyle.Frame.In(Palette.Brass), Width + 24, Height + 24) { Active = false };

    /// <summary>
    /// The card's left edge is at -150; the line is centred half of Space.Medium beyond it.
    /// </summary>
    public Node SeparatorLine { get; } = new Panel(PanelStyle.Track, 10, Height - 80).At(-Width / 2 - Space.Medium / 2, 0);

    /// <summary>
    /// StickStoreController.ApplyTabLook turns it on and off as the chosen tab changes. It ignores
    /// the pointer, so that a dimmed card's buttons can still be pressed.
    /// </summary>
    public Node DarkOverlay { get; } = new Panel(PanelStyle.Plate.In(Palette.Plum), Width, Height) { Alpha = 0.55f, IgnoresPointer = true };

    public bool isParticleSet { get; set; }

    /// <summary>Plays as the stick goes up a level.</summary>
    public Particles[] UpgradeParticles { get; } = [new(RewardEffects.Explosion), new(RewardEffects.Arrival)];

    private Node LevelLock() => new Node("Level lock")
    {
        new Sprite(Icons.Lock, 70).At(-96, 0),
        UnlockLevelTxt.At(34, 0),
    };

    /// <summary>
    /// The press reads StickDetails at that moment, so it follows a stick that was assigned to the
    /// card later.
    /// </summary>
    private Node AdvertProgress() => new Node("Advert progress")
    {
        ProgressImg.At(0, 44),
        new Button("Watch", ButtonStyle.Blue.Small, () => _store.OnWatchVideoBtnClick(StickDetails), Icons.Video)
            .Named($"Watch {StickDetails.name}").Sized(230, 64).At(0, -22),
    };

    private Node CoinRow()
    {
        BuyButton = new Button("Buy", ButtonStyle.Gold.Small, () => _store.OnUpgradeBtnClick(this)).Sized(170, 64);
        USelectBtn = new Button("Use", ButtonStyle.Green.Small, () => _store.SelectStick(StickDetails)).Sized(100, 64);
        return new Node("Coin purchase")
        {
            CoinsBg.At(0, 44),
            BuyButton.At(0, -22),
            USelectBtn.At(76, -22),
            USelectd.At(90, -22),
        };
    }

    private Node Owned() => new Node("Owned")
    {
        new Button("Use", ButtonStyle.Green.Small, () => _store.SelectStick(StickDetails)).Named($"Use {StickDetails.name}")
            .Sized(200, 70).At(0, 0),
    };

    private Node OwnedAndSelected() => new Node("Selected")
    {
        new Tick(72).At(-70, 0),
        new Label("In use", TextStyle.Outlined(34)).At(30, 0),
    };

    public void SetupStickCell()
    {
        var category = StickDetails.Category;
        var images = StickStoreEventHandler.Instance;
        NameTxt.Text = StickDetails.name;
        NameTxt.Style = TextStyle.Outlined(36, StickArt.Font(category));
        Name = StickDetails.name;
        StickImage.Picture = images.StickSprite(StickDetails.stickId);
        Front.Style = PanelStyle.Plate.In(StickArt.Front(category));
        Back.Tint = StickArt.Front(category).Light;
        BuyButton.Named($"{(StickDetails.isOwn ? "Upgrade" : "Buy")} {StickDetails.name}");
        USelectBtn.Named($"Use {StickDetails.name}");
        SetStickProgress();
        SetParticles(images);
    }

    private void SetStickProgress()
    {
        var stick = StickDetails;
        var isSelected = StickStoreData.IsSelected(stick.stickId);
        // The built-in stick counts as owned whatever its flag says.
        var isOwned = stick.isOwn || stick.stickId == StickStoreData.DefaultStick;
        // Entries of targetScore after the first are upgrades. With three entries the levels run
        // from 0 to 2: a stick at level 0 offers 1, at level 1 offers 2, and at level 2 it goes on
        // to the plain owned case, as 3 < 3 fails.
        if (isOwned && stick.isUpgradable && StickStoreData.StickLevel(stick.stickId) + 1 < stick.targetScore.Count)
        {
            // The level is read from the synced record, which gives 0 for a stick that it does not
            // list.
            StickLevel = StickStoreData.StickLevel(stick.stickId) + 1;
            (CoinsBg.Active, BuyButton.Text) = (false, "Upgrade");
            (USelectd.Active, USelectBtn.Active) = (isSelected, !isSelected);
            ShowProgress(2);
            // Moves left of centre to leave room for Use or the tick. The same row serves
            // purchases, so the default case below has to put the button back at 0 and set the
            // visibility of the same nodes.
            BuyButton.Position = new Vector2(-50, -22);
            selectedStickRing.Active = isSelected;
            return;
        }

        // Owned sticks that cannot be upgraded, or have reached their last level, end here.
        if (isOwned)
        {
            StickLevel = stick.TopLevel;
            ShowProgress(isSelected ? 4 : 3);
            selectedStickRing.Active = isSelected;
            return;
        }

        // Level 0 is the purchase itself; CheckAndUpdateCoinSticks takes the price from
        // targetScore at the level it is given.
        StickLevel = 0;
        selectedStickRing.Active = false;
        // The kind's number serves as the index of the part, so the level, advert and coin kinds
        // have to stay 0, 1 and 2, in step with ProgressParents.
        ShowProgress(stick.stickType);
        switch (stick.Type)
        {
            case StickType.Level:
                // The need is a level index, and the card has always printed it as it stands.
                UnlockLevelTxt.Text = $"Unlocks at\nlevel {stick.Need}";
                UnlockLevelTxt.Style = TextStyle.Outlined(30, StickArt.Font(stick.Category));
                break;
            case StickType.Ad:
                ProgressImg.Show(stick.score, stick.Need);
                break;
            default:
                (CoinsBg.Active, BuyButton.Text, USelectd.Active, USelectBtn.Active) = (true, "Buy", false, false);
                BuyButton.Position = new Vector2(0, -22);
                CoinTxt.Text = $"{stick.Need}";
                break;
        }
    }

    /// <summary>
    /// Numbers 0 to 4 leave one part active and hide the other four; any other number would hide
    /// them all.
    /// </summary>
    private void ShowProgress(int shown)
    {
        foreach (var (index, part) in ProgressParents.Index()) part.Active = index == shown;
    }

    /// <summary>
    /// Back outlives each refresh, so the flag keeps repeated SetupStickCell calls from adding a
    /// second glitter to it.
    /// </summary>
    private void SetParticles(StickStoreEventHandler images)
    {
        if (isParticleSet || StickDetails.Category != StickCategory.Legendary) return;
        if (images.StickParticles(StickDetails.stickId) is { } style) Back.Add(new Particles(style, playsWhenShown: true));
        isParticleSet = true;
    }
}
