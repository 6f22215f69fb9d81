/*
 * Lays out the sign-in step that takes an e-mail address, and leaves the work to
 * UserProfile_Manager: the button passes nothing along when it calls SubmitEMail, and ProfileView
 * hands this popup to the manager, with the input and the error line public.
 */
namespace Vexmoor.Game;

/// <summary>Asks for the address that the code goes to.</summary>
public sealed class EmailPopup : Popup
{
    private static UserProfile_Manager Profile => UserProfile_Manager.Instance;

    public const string SendName = "Send code";

    public EmailPopup() : base(PopupTags.EnterEmail, "Sign in", ribbon: Palette.Sky, onClose: StackManager.Back)
    {
        enterEmailInput.MaxLength = 254;
        Add(new Vignette(Icons.Mail, side: 150));
        Add(new Label("We will mail you a code to sign in with.", TextStyle.Body));
        Add(enterEmailInput);
        Add(wrongMailErrorMsgTxt);
        Add(new Button(SendName, ButtonStyle.Green, () => Profile.SubmitEMail(), Icons.Next));
    }

    public TextBox enterEmailInput { get; } = new("Email", 600, placeholder: "name@example.com");

    public ProfileMessage wrongMailErrorMsgTxt { get; } = new(600);
}
