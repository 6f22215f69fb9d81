/*
 * Builds the Info tab once, in its constructor, and exposes the parts whose contents change. The
 * page holds no player data: its buttons call UserProfile_Manager, and ProfilePopup forwards to
 * the labels, the portrait and the sign-in area. Parts made in property initialisers exist before
 * the constructor body runs, which lets the buttons there refer to UserName.
 */
namespace Vexmoor.Game;

/// <summary>Who the player is: picture, name, gender, counters, ids, collected badges, and the way to sign in or out.</summary>
public sealed class InfoPage : Node
{
    private static UserProfile_Manager Profile => UserProfile_Manager.Instance;

    private const float RightX = 170;
    private const float NameWidth = 520;

    public InfoPage() : base("InfoPanel")
    {
        Size = ProfilePopup.PageSize;
        GenderButton = new GenderSwitch(() => Profile.ChangeGender()).At(-450, -25);
        // Editing starts by focusing the text box; this button does not itself swap to the save
        // button.
        EditUserNameBtn = new IconButton("Edit name", Icons.Pencil, ButtonStyle.Blue.Round, UserName.Focus, side: 74).At(RightX + 310, 250);
        // Shares its place with the edit button and starts hidden; ProfilePopup.ShowEditing keeps
        // exactly one of the two active.
        SaveUserNameBtn = new IconButton("Save name", Icons.Check, ButtonStyle.Green.Round, () => Profile.SaveUserName(), side: 74)
            .At(RightX + 310, 250).Hidden();
        SignIn = new SignInArea().At(RightX - 20, -205);
        UserName.MaxLength = ProfileNames.LongestName;

        AddRange(
        [
            new Panel(PanelStyle.Card, 360, 560).At(-450, 0),
            Portrait.At(-450, 140),
            GenderButton,
            new Row(Space.Medium) { Coins, Stars }.At(-450, -120),
            AppVersion.At(-450, -190),
            UserName.At(RightX, 250),
            EditUserNameBtn,
            SaveUserNameBtn,
            UserId.At(RightX, 180),
            new Divider("Badges", 760).At(RightX, 120),
            Collected.At(RightX, 15),
            SignIn,
            Policy.At(-450, -235),
            Share.At(590, -300),
        ]);
    }

    public Portrait Portrait { get; } = new(250);

    public TextBox UserName { get; } = new("Name", NameWidth, placeholder: ProfileNames.Guest);

    public IconButton EditUserNameBtn { get; }

    public IconButton SaveUserNameBtn { get; }

    public GenderSwitch GenderButton { get; }

    public CounterPill Coins { get; } = new CounterPill(Icons.Coin, width: 170, height: 56).Named("Profile coins");

    public CounterPill Stars { get; } = new CounterPill(Icons.Star, width: 140, height: 56).Named("Profile stars");

    public Label AppVersion { get; } = new Label("", TextStyle.Note).Named("AppVersionTxt");

    public Label UserId { get; } = new Label("", TextStyle.Note) { MaxWidth = NameWidth + 120 }.Named("UserIdTxt");

    public CollectedRow Collected { get; } = new(760, 150);

    public SignInArea SignIn { get; }

    /// <summary>
    /// ProfileView creates the ShareHandler after this page, so SharePair gets a function to look
    /// it up with instead of the instance.
    /// </summary>
    public SharePair Share { get; } = new(() => ShareHandler.Instance);

    public LinkOpener Policy { get; } = new LinkOpener(
        "Read our <u><link=privacy>privacy policy</link></u>", AppSettings.Current.PrivacyPolicyUrl, TextStyle.Note).Named("Policy");
}
