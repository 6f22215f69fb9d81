/*
 * Builds the nodes for the profile's badges and wires them to their components. Build makes the
 * tab's column, the row of collected badges and the hidden fly-in, and gives them to a
 * UserAchievementController along with Cell and Collected as its factories. Each call of a factory
 * makes fresh nodes, with the component attached and the button bound. The returned node holds the
 * fly-in and the controller; the column and the row go out separately for the caller to place.
 */
namespace Vexmoor.Game;

/// <summary>The dots that tell of something new on the profile: on its button, and on each of its tabs.</summary>
public sealed record ProfileDots(Node Overall, Node Info, Node Badges, Node Frames);

/// <summary>The profile's Badges tab, its row of collected badges on the Info tab, and the fly-in of a collected badge.</summary>
internal static class BadgesView
{
    public const float PageWidth = 1240;
    public const float CellHeight = 196;

    private const float BadgeSide = 170;
    private const float LaterSide = 84;
    private const float CollectedSide = 116;

    /// <param name="page">Goes into the Badges tab.</param>
    /// <param name="collected">Goes into the Info tab, which gives it its width.</param>
    public static Node Build(ProfileDots dots, out Node page, out ScrollView collected)
    {
        var cells = new Column(Space.Small).Named("Achievements");
        page = cells;
        var row = new ScrollView(new Vector2(PageWidth - 2 * Space.Large, CollectedSide + 2 * Space.Small), ScrollAxis.Horizontal,
            Space.Medium, Align.Centre).Named("Collected badges");
        collected = row;

        // The rays fade with the backdrop, and the badge flies on alone.
        var backdrop = new Dim(alpha: 0) { new Sunburst(800) };
        var fly = new Sprite(null, BadgeSide * 1.6f).Hidden();
        var sparks = new Particles(RewardEffects.Explosion);
        var flyIn = new Canvas("BadgeFlyIn", SortOrders.Effects) { backdrop, fly, sparks }
            .Hidden();

        return new Node("Badges")
        {
            flyIn,
            new UserAchievementController
            {
                BadgeNotification = dots.Overall,
                InfoMenuNotification = dots.Info,
                BadgesMenuNotification = dots.Badges,
                FramesMenuNotification = dots.Frames,
                AchievementParent = cells,
                NewCell = Cell,
                CollectedRow = row,
                NewBadge = Collected,
                FlyIn = flyIn,
                BlackBg = backdrop,
                FlyImage = fly,
                BadgeParticles = sparks,
            },
        };
    }

    private static AchievementCell Cell()
    {
        var badge = new Sprite(null, BadgeSide);
        var glow = new Sunburst(BadgeSide * 1.5f);
        // Hidden until the cell's CheckAndAnimatBadge finds the badge ready to collect.
        var ready = new Node
        {
            glow, new Particles(RewardEffects.Shimmer with { Area = new Vector2(BadgeSide, 40) }, playsWhenShown: true),
        }.Hidden();
        // Places count from the card's centre, so this lies at -620 + 130 = -490, which is 130 in
        // from the left edge.
        var button = new Clickable(new Vector2(BadgeSide)) { ready, badge }.At(-PageWidth / 2 + 130, 0);
        var complete = new Label("Complete!", TextStyle.Caption.On(Palette.Meadow)).At(-PageWidth / 2 + 130, -78).Turned(-6);
        // Each track ends on the value it began with, so the loop has no visible jump. The cell
        // plays the clip by this name.
        var throb = new Clip(AchievementCell.ReadyClip, 1.2f)
            .Scale(badge, (0, 1), (0.3f, 1.12f), (0.6f, 1), (1.2f, 1))
            .Turn(badge, (0, 0), (0.15f, -6), (0.3f, 6), (0.45f, 0))
            .Fade(glow, (0, 0.6f), (0.6f, 1), (1.2f, 0.6f))
            .Looped();
        var animator = new Animator(throb) { InRealTime = true };
        var name = new Label("", TextStyle.Heading.Left).At(-PageWidth / 2 + 250, 52);
        var message = new Label("", TextStyle.Body.Left.OfSize(30)).At(-PageWidth / 2 + 250, 6);
        // A meter is placed by its middle: adding 235, half its width of 470, lines its left end
        // up with the labels at 250.
        var meter = new Meter(Palette.Meadow, 470).At(-PageWidth / 2 + 250 + 235, -54);
        // Shares its centre with the well on the card, at 620 - 230 = 390. The well is 400 wide
        // and so ends at 590, 30 short of the card's edge.
        var later = new Row(Space.Small).At(PageWidth / 2 - 230, 0);

        var cell = new AchievementCell
        {
            NameText = name,
            MessageText = message,
            BadgeButton = button,
            BadgeSprite = badge,
            Slider = meter,
            CompleteTxt = complete,
            Particles = ready,
            BadgeAnimator = animator,
            LaterRow = later,
            NewLaterBadge = () => new Sprite(null, LaterSide),
        };
        var card = new Panel(PanelStyle.Card, PageWidth, CellHeight)
        {
            new Panel(PanelStyle.Well, 400, 150).At(PageWidth / 2 - 230, 0),
            button.With(animator),
            complete,
            name,
            message,
            meter,
            later,
        };
        // The cell must sit on the card, the button's parent: ResetBadgeList moves a later badge
        // into the cell's node and aims it at the button's position, which only fits within the
        // same parent.
        card.With(cell);
        button.Bind(cell.CollectBadge);
        return cell;
    }

    private static BadgeImage Collected()
    {
        // At 1.15 times the badge's side, about 133 to 116, the ring stands out around the
        // picture. It stays hidden until ShowChosen.
        var ring = new Sprite(Effects.Ring, CollectedSide * 1.15f) { Tint = Palette.Gold }.Hidden();
        var picture = new Sprite(null, CollectedSide);
        var button = new Clickable(new Vector2(CollectedSide)) { ring, picture };
        var image = new BadgeImage { Picture = picture, Chosen = ring };
        button.With(image).Bind(image.OnBadgeClick);
        return image;
    }
}
