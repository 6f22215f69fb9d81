/*
 * Carries a sign-in by e-mail from the address screen to the code screen and on to a new identity.
 * SubmitEMail and ResendOTP both run SendCode, which stores an OTPDetails when the server accepts;
 * SubmitOTP runs CheckCode, which on success wipes the settings, stores the new login and resets
 * the game. The stored OTPDetails links these steps: its address is the one that a resend or a
 * check uses, and its times decide which screen opens and when a resend is possible. The routines
 * set _isAsking so that one request runs at a time.
 */
namespace Vexmoor.Game;

// Sign-in by a code that the server mails to the address. The server trusts that address on this device from then on.
public sealed partial class UserProfile_Manager
{
    public const string OtpDetailsKey = Brelko_StaticData.OTPDetailsPlayerPrefs;
    public const int CodeLength = 6;

    public const string NotAvailableText = "Signing in is not available right now.";
    public const string EmptyMailText = "Please enter Mail id";
    public const string WrongMailText = "Please enter Correct Mail id";
    public const string WrongCodeText = "Please enter a valid OTP";
    public const string NotSentText = "The code could not be sent. Please try again.";
    public const string NotCheckedText = "The code could not be checked. Please try again.";

    private const float RequestTimeout = 10;

    public required EmailPopup EmailIdScreen { get; init; }

    public required CodePopup OTPScreen { get; init; }

    /// <summary>A sign-in is under way, and the sign-in buttons wait for it.</summary>
    public bool IsLoginProcess { get; private set; }

    public string UserEnteredOTP { get; private set; } = "";

    /// <summary>A request for a code or a check of one is on its way.</summary>
    private bool _isAsking;

    private static bool HasServer => ServerConfig.Instance.API_EMAIL != "";

    public static OTPDetails? StoredOtp => RecordJson.TryRead<OTPDetails>(Prefs.GetString(OtpDetailsKey));

    /// <summary>
    /// Touches no input, only the flag: the mail, social and sign-out buttons return early until
    /// InputOn clears it.
    /// </summary>
    public void InputClose() => IsLoginProcess = true;

    public void InputOn() => IsLoginProcess = false;

    public void OnMailLoginClick()
    {
        if (IsLoginProcess) return;
        if (!CanAskServer()) return;

        ServerConfig.Instance.SaveAndExitData();
        // A recent request leads back to the code already mailed. PopUpLife is one minute, so a
        // click 40 seconds after the request was stored opens the code screen, and one after 60
        // seconds opens the address screen.
        var isCodeStillShown = StoredLogin is not null && StoredOtp is { } otp
            && Extends.GetLocalizeDateTime(otp.PopUpExpireTime) > SteadyClock.Now;
        if (isCodeStillShown) OpenCodeScreen();
        else OpenEmailScreen();
    }

    public void SubmitEMail()
    {
        if (_isAsking || !CanAskServer()) return;

        var address = EmailIdScreen.enterEmailInput.Text;
        if (address == "") EmailIdScreen.wrongMailErrorMsgTxt.Show(EmptyMailText);
        else if (!ProfileNames.IsValidAddress(address)) EmailIdScreen.wrongMailErrorMsgTxt.Show(WrongMailText);
        else StartRoutine(SendCode(address, fromCodeScreen: false));
    }

    /// <summary>Asks for a new code for the address of the last request.</summary>
    public void ResendOTP()
    {
        // With no stored request there is no address to send to, so the click does nothing and
        // shows no message.
        if (_isAsking || StoredOtp is not { } otp || !CanAskServer()) return;

        OTPScreen.wrongOTPErrorMsgTxt.Clear();
        StartRoutine(SendCode(otp.Email, fromCodeScreen: true));
    }

    public void SubmitOTP()
    {
        if (_isAsking || !CanAskServer()) return;

        OTPScreen.wrongOTPErrorMsgTxt.Clear();
        var typed = OTPScreen.OTPInputs.Text;
        // A missing request ends like a wrong length, since there is no address to check the code
        // against. Neither case reaches the server.
        if (typed.Length != CodeLength || StoredOtp is not { } otp)
        {
            OTPScreen.wrongOTPErrorMsgTxt.Show(WrongCodeText);
            return;
        }

        UserEnteredOTP = typed;
        StartRoutine(CheckCode(otp.Email));
    }

    public void EditOtpBox(string text)
    {
        // Five characters keep the button off and six turn it on. SubmitOTP still tests for the
        // exact length.
        OTPScreen.OTPBtn.Interactable = text.Length >= CodeLength;
        OTPScreen.wrongOTPErrorMsgTxt.Clear();
    }

    public void CloseEnterEmailScreen()
    {
        Vexmoor_AudioManager.Instance.ButtonClose();
        UIExtension.Close(EmailIdScreen);
    }

    public void CloseEnterOTPScreen()
    {
        Vexmoor_AudioManager.Instance.ButtonClose();
        UIExtension.Close(OTPScreen);
    }

    /// <summary>Tells the player at once when there is no server or no network to ask.</summary>
    private static bool CanAskServer()
    {
        if (!HasServer) Vexmoor_ToastHandler.Instance.SetToast(NotAvailableText);
        else if (!Extends.IsInternetConnection()) AdsController.Instance.OpenNoInternetPanel();
        else return true;

        return false;
    }

    private void OpenEmailScreen()
    {
        EmailIdScreen.enterEmailInput.Text = "";
        EmailIdScreen.wrongMailErrorMsgTxt.Clear();
        UIExtension.Animate(EmailIdScreen);
    }

    private void OpenCodeScreen()
    {
        // Opening again while the screen is up would wipe a half-typed code. A screen that is
        // already closing is let through, so it comes back.
        if (OTPScreen.Active && !OTPScreen.IsClosing) return;

        OTPScreen.OTPInputs.Text = "";
        OTPScreen.wrongOTPErrorMsgTxt.Clear();
        OTPScreen.ShowAddress(StoredOtp?.Email.ToLowerInvariant() ?? "");
        OTPScreen.OTPBtn.Interactable = false;
        UIExtension.Animate(OTPScreen);
        OTPScreen.OTPInputs.Focus();
    }

    private IEnumerable<Wait> SendCode(string address, bool fromCodeScreen)
    {
        _isAsking = true;
        var form = new WebForm { { "email", address }, { "deviceId", ServerConfig.Instance.deviceid } };
        var request = ServerConfig.Post(ServerConfig.Instance.API_EMAIL, form, RequestTimeout);
        yield return request.Finished;

        // Cleared before the reply is read, so each way out below leaves the player free to ask
        // again.
        _isAsking = false;
        // The message must appear on the screen that the request came from, because the other one
        // may not be open.
        var screenMessage = fromCodeScreen ? OTPScreen.wrongOTPErrorMsgTxt : EmailIdScreen.wrongMailErrorMsgTxt;
        // A refusal and an unreadable answer are treated alike here, and the earlier stored
        // request stays as it was.
        if (OtpReply.Read(request.Result) != OtpVerdict.Success)
        {
            screenMessage.Show(NotSentText);
            yield break;
        }

        // The times run from the answer, not from the click. After a resend this replaces the old
        // request, which makes OtpPopup start its countdown again.
        Prefs.SetString(OtpDetailsKey, RecordJson.Write(OTPDetails.For(address, SteadyClock.Now)));
        if (fromCodeScreen) yield break;

        UIExtension.Close(EmailIdScreen);
        OpenCodeScreen();
    }

    private IEnumerable<Wait> CheckCode(string address)
    {
        _isAsking = true;
        var form = new WebForm { { "OTP", UserEnteredOTP }, { "email", address }, { "deviceId", ServerConfig.Instance.deviceid } };
        var request = ServerConfig.Post(ServerConfig.Instance.API_VERIFY_OTP, form, RequestTimeout);
        // The form has already taken the code, so it is not kept during the wait.
        UserEnteredOTP = "";
        yield return request.Finished;

        _isAsking = false;
        switch (OtpReply.Read(request.Result))
        {
            case OtpVerdict.Success: SignIn(address); break;
            case OtpVerdict.Refused: OTPScreen.wrongOTPErrorMsgTxt.Show(WrongCodeText); break;
            // An unreadable answer says nothing about the code, so the player is not told that it
            // was wrong.
            default: OTPScreen.wrongOTPErrorMsgTxt.Show(NotCheckedText); break;
        }
    }

    /// <summary>The address is the one that the server has just checked, whatever the field holds by now.</summary>
    private static void SignIn(string address)
    {
        // The order matters: a wipe after StoreLogin would delete the new login, and the reset
        // comes last so that the game starts again with the new identity in place.
        WipeSettings();
        GameAnalyticsConfig.Instance.InvokeEvents("On_Logged_In_Mail");
        StoreLogin(new UserLoginDetails { LoginType = LoginType.Email, UserId = address });
        ServerConfig.Instance.ResetGame();
    }

    private static void WipeSettings()
    {
        Prefs.DeleteAll();
        // DeleteAll removes this flag with the rest, so it is set again after the wipe.
        Prefs.SetFlag(ContentPackages.PrivacyAcceptedKey);
    }
}
