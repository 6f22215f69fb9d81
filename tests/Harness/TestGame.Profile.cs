namespace Vexmoor.Harness;

// The profile on the main screen, and sign-in by a mailed code.
public sealed partial class TestGame
{
    public UserProfile_Manager ProfileManager => OnceLoaded(() => UserProfile_Manager.Instance);

    /// <summary>From the profile to the code screen, by the e-mail button.</summary>
    public TestGame AskForCode(string address)
    {
        Click("E-mail");
        WaitUntilOpen(PopupTags.EnterEmail);
        Click("Email");
        Type(address);
        Click(EmailPopup.SendName);
        RunUntil(() => TopPopup == PopupTags.EnterOtp || ProfileManager.EmailIdScreen.wrongMailErrorMsgTxt.Text != "");
        return WaitForPopup();
    }

    public TestGame EnterCode(string code)
    {
        Click("Code");
        Type(code);
        Click(CodePopup.SubmitName);
        Run(1);
        return this;
    }

    /// <summary>Signs out by the profile's button, and waits for the game to start again with the guest's record.</summary>
    public TestGame SignOut()
    {
        OpenProfile().Click("Logout");
        RunUntil(() => !ServerConfig.Instance.IsGameLoaded);
        return WaitForRecord();
    }

    /// <summary>Signs in with a code from the server, and waits for the game to start again with that player's record.</summary>
    public TestGame SignInByCode(LoopbackServer server, string address)
    {
        OpenProfile().AskForCode(address).EnterCode(server.LastCode!);
        return WaitForRecord();
    }
}
