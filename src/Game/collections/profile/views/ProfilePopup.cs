/*
 * Holds the three profile pages in one place and shows the one that is asked for. A tab click goes
 * through Pick to UserProfile_Manager, and the page changes when Show is called. ProfileView fills
 * the badge and frame panels after construction, while the Info page comes complete. The
 * forwarding properties let callers reach parts of the Info page without knowing its layout.
 */
namespace Vexmoor.Game;

/// <summary>The profile: a groove of three tabs over the page of the chosen one.</summary>
public sealed class ProfilePopup : Popup
{
    private static UserProfile_Manager Profile => UserProfile_Manager.Instance;

    public const float Width = 1400;
    public static readonly Vector2 PageSize = new(1270, 620);

    public ProfilePopup() : base(PopupTags.Profile, "Profile", Width, onClose: StackManager.Back)
    {
        // The position in this list is cast straight to ProfileTab, so the names must stay in the
        // order of the enum's values.
        Tabs = new Tabs(["Info", "Badges", "Frames"], index => Pick((ProfileTab)index), tabWidth: 250);
        // Each dot is added to a tab's button, so Tabs has to exist before this dictionary is
        // built.
        Dots = new Dictionary<ProfileTab, Node>
        {
            [ProfileTab.Info] = Dot(ProfileTab.Info),
            [ProfileTab.Badges] = Dot(ProfileTab.Badges),
            [ProfileTab.Frames] = Dot(ProfileTab.Frames),
        };
        Info = new InfoPage();
        Add(Tabs);
        Add(new Node("Page") { Size = PageSize }.Holding(Info, BadgesPanel, FramesPanel));
    }

    public Tabs Tabs { get; }

    public InfoPage Info { get; }

    /// <summary>Filled by the badges.</summary>
    public Node BadgesPanel { get; } = new Node("BadgesPanel") { Size = PageSize }.Hidden();

    /// <summary>Filled by the frames.</summary>
    public Node FramesPanel { get; } = new Node("FramesPanel") { Size = PageSize }.Hidden();

    public IReadOnlyDictionary<ProfileTab, Node> Dots { get; }

    /// <summary>The dot on the main screen's picture, which stands for the three of the tabs.</summary>
    public Node BadgeNotification { get; } = new Badge().Named("Profile dot").At(62, 62).Hidden();

    public Portrait Portrait => Info.Portrait;

    public TextBox UserName => Info.UserName;

    public Label StarsTxt => Info.Stars.Label;

    public Label CoinsTxt => Info.Coins.Label;

    public Label AppVersionTxt => Info.AppVersion;

    public Label UserIdTxt => Info.UserId;

    public GenderSwitch GenderButton => Info.GenderButton;

    public CollectedRow Collected => Info.Collected;

    public void Show(ProfileTab tab)
    {
        // Moves the tab highlight along with the page, so a call from code leaves both in step,
        // just as a click does.
        Tabs.Selected = (int)tab;
        (Info.Active, BadgesPanel.Active, FramesPanel.Active) = (tab == ProfileTab.Info, tab == ProfileTab.Badges, tab == ProfileTab.Frames);
    }

    public void ShowEditing(bool isEditing) => (Info.EditUserNameBtn.Active, Info.SaveUserNameBtn.Active) = (!isEditing, isEditing);

    public void ShowSignedIn(LoginType type) => Info.SignIn.Show(type);

    private static void Pick(ProfileTab tab)
    {
        switch (tab)
        {
            case ProfileTab.Info: Profile.OnInfoBtnClick(); break;
            case ProfileTab.Badges: Profile.OnBadgesBtnClick(); break;
            // An index that is neither Info nor Badges lands on Frames.
            default: Profile.OnFramesBtnClick(); break;
        }
    }

    private Node Dot(ProfileTab tab)
    {
        var dot = new Badge(side: 40).Named($"{tab} dot").At(105, 28).Hidden();
        // As a child of the tab's button, the dot keeps its place relative to that button.
        Tabs.Buttons[(int)tab].Add(dot);
        return dot;
    }
}
