namespace Vexmoor.Game;

/// <summary>Asks for the code that was mailed, and offers to send another once the wait is over.</summary>
public sealed class CodePopup : Popup
{
    private static UserProfile_Manager Profile => UserProfile_Manager.Instance;

    public const string SubmitName = "Submit";
    public const string ResendName = "Resend";
    public const string SentText = "Please enter one time verification code sent to";

    public CodePopup() : base(PopupTags.EnterOtp, "Enter code", ribbon: Palette.Sky, onClose: StackManager.Back)
    {
        OTPBtn = new Button(SubmitName, ButtonStyle.Green, () => Profile.SubmitOTP(), Icons.Check);
        ResendOTPBtn = new Button("", ButtonStyle.Plum.Small with { Size = new Vector2(330, 84) }, () => Profile.ResendOTP()).Named(ResendName);
        ResendOTPBtn.Label.Style = TextStyle.Outlined(26, Palette.Plum);
        Add(new Vignette(Icons.Mail, side: 130));
        Add(OtpMsgTxt);
        Add(Address);
        Add(OTPInputs);
        Add(wrongOTPErrorMsgTxt);
        Add(new Row(Space.Large) { ResendOTPBtn, OTPBtn });
    }

    public Label OtpMsgTxt { get; } = new(SentText, TextStyle.Body);

    /// <summary>Apart from the sentence, so that nothing the player typed is read as markup.</summary>
    public Label Address { get; } = new Label("", TextStyle.Body.In(Palette.Berry.Shade)).Named("Address");

    public TextBox OTPInputs { get; } = new("Code", 360, placeholder: "123456");

    public ProfileMessage wrongOTPErrorMsgTxt { get; } = new(600);

    public Button OTPBtn { get; }

    public Button ResendOTPBtn { get; }

    /// <summary>The drop of a close is still running.</summary>
    public bool IsClosing => Board.IgnoresPointer;

    public void ShowAddress(string address) => Address.Text = address;
}
