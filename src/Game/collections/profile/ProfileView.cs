/*
 * Builds the whole profile screen as one node tree and hands the parts that change later to a new
 * UserProfile_Manager. The dots are made first, because BadgesView needs them and three of them
 * are then put on the tab buttons. BadgesView and FramesView each return a node for the tree and
 * give out a page, which becomes one of the three tab pages. The lambdas look up
 * UserProfile_Manager.Instance when they are clicked, so they can be written here before the
 * manager exists.
 */
namespace Vexmoor.Game;

/// <summary>The profile screen with its three tabs, and the badges and frames that fill them.</summary>
internal static class ProfileView
{
    private const float Width = 1500;
    private const float PageHeight = 640;
    private const float PictureSide = 240;

    public static Node Build()
    {
        var dots = new ProfileDots(
            new Badge().At(62, 62).Hidden(),
            new Badge().At(90, 30).Hidden(),
            new Badge().At(90, 30).Hidden(),
            new Badge().At(90, 30).Hidden());
        var badges = BadgesView.Build(dots, out var badgesPage, out var collected);
        var frames = FramesView.Build(out var framesPage);

        var frame = new Sprite(null, PictureSide);
        // Worked out from PictureSide, so the badge keeps to its corner if the picture is resized:
        // a side of 240 gives (100, -96).
        var badge = new Sprite(null, 96).At(PictureSide / 2 - 20, -PictureSide / 2 + 24).Hidden();
        var name = new Label("", TextStyle.Title.On(Palette.Plum)) { MaxWidth = 700 };
        var coins = new CounterPill(Icons.Coin);
        var info = new Column(Space.Medium)
        {
            new Row(Space.Huge, Align.Centre)
            {
                new Node { Size = new Vector2(PictureSide) }.Holding(frame, new Sprite(Icons.Fox, PictureSide * 0.55f).At(0, 8), badge),
                new Column(Space.Medium) { name, coins },
            },
            new Label("Badges", TextStyle.Heading),
            collected,
        };

        // The same order as the tab titles in the next statement: a page's place in the array is
        // its tab.
        var pages = new Node[] { info, badgesPage, framesPage };
        var tabs = new Tabs(["Info", "Badges", "Frames"], tab => UserProfile_Manager.Instance.ShowTab(tab));
        // Dots are matched to buttons by index, so this list must follow the tab titles too. The
        // overall dot belongs to no tab and goes to the manager as BadgeNotification.
        foreach (var (index, dot) in ((Node[])[dots.Info, dots.Badges, dots.Frames]).Index()) tabs.Buttons[index].Add(dot);

        var popup = new Popup(PopupTags.Profile, "Profile", Width, onClose: () => UserProfile_Manager.Instance.CloseProfileScreen())
        {
            tabs,
            new Node { Size = new Vector2(Width - 120, PageHeight) }.Holding(pages),
        };
        popup.Dim.Bind(() => UserProfile_Manager.Instance.CloseProfileScreen());

        return new Node("ProfileScreens")
        {
            new Canvas("ProfileCanvas", SortOrders.Popups + 100) { popup },
            badges,
            frames,
            new UserProfile_Manager
            {
                ProfileScreen = popup,
                Tabs = tabs,
                Pages = pages,
                ProfileBadge = badge,
                ProfileFrame = frame,
                ProfileDashboardBadge = new Sprite(null, 70).At(58, -58).Hidden(),
                CoinsTxt = coins.Label,
                UserNameText = name,
                FramesMenuNotification = dots.Frames,
                BadgeNotification = dots.Overall,
            },
        };
    }
}
