/*
 * Swaps between a row of sign-in buttons and a single logout button in the same spot. Show picks
 * the side from the login type and changes only what is seen; signing in and out is left to
 * UserProfile_Manager through the button actions.
 */
namespace Vexmoor.Game;

/// <summary>The ways to sign in for a guest; for a signed-in player, the way out, in the colours of how they came in.</summary>
public sealed class SignInArea : Node
{
    private static UserProfile_Manager Profile => UserProfile_Manager.Instance;

    public const string LoginWith = "Login with";
    public const string LoginOut = "Login out";

    private static readonly Vector2 WayOutSize = new(360, 100);

    /// <summary>By sign-in type, Facebook to e-mail.</summary>
    private static readonly ButtonStyle[] LogoutBtnMaterial =
    [
        ButtonStyle.Blue with { Size = WayOutSize },
        ButtonStyle.Red with { Size = WayOutSize },
        ButtonStyle.Plum with { Size = WayOutSize },
    ];

    public SignInArea() : base("SignIn")
    {
        LoginButtons = new Row(Space.Medium)
        {
            new Button("E-mail", ButtonStyle.Green.Small, () => Profile.OnMailLoginClick(), Icons.Mail),
            new Button("Facebook", ButtonStyle.Blue.Small, () => Profile.OnFacebookLoginClick()),
            new Button("Google", ButtonStyle.Red.Small, () => Profile.OnGoogleLoginClick()),
        };
        // The last style is only a starting value: the button is hidden until Show meets a
        // signed-in type, and Show sets the style then.
        LogOutBtn = new Button("Logout", LogoutBtnMaterial[^1], () => Profile.LogoutBtnClick(), ProfileArt.Logout);
        LogoutButtons = new Node("LogoutButtons") { LogOutBtn }.Hidden();
        AddRange([new Panel(PanelStyle.Well, 760, 190), LoginWithTxt.At(0, 58), LoginButtons.At(0, -25), LogoutButtons.At(0, -25)]);
    }

    public Label LoginWithTxt { get; } = new Label(LoginWith, TextStyle.Heading).Named("LoginWithTxt");

    public Row LoginButtons { get; }

    public Node LogoutButtons { get; }

    public Button LogOutBtn { get; }

    public void Show(LoginType type)
    {
        var isSignedIn = type != LoginType.Guest;
        LoginWithTxt.Text = isSignedIn ? LoginOut : LoginWith;
        (LoginButtons.Active, LogoutButtons.Active) = (!isSignedIn, isSignedIn);
        // Guest has no entry, so the type is shifted down by one: type 1 takes entry 0 and type 3
        // takes entry 2. A type of 5 would give 4, which the clamp brings back to 2, the last
        // style.
        if (isSignedIn) LogOutBtn.Style = LogoutBtnMaterial[Math.Clamp((int)type - 1, 0, LogoutBtnMaterial.Length - 1)];
    }
}
