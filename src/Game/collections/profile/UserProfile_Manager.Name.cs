namespace Vexmoor.Game;

// The name and the gender. Both reach the server with the next save of the record.
public sealed partial class UserProfile_Manager
{
    private const int Female = 1;

    /// <summary>The name before the edit began, which a name that is refused falls back on.</summary>
    public string TmpUserName { get; private set; } = "";

    private static bool IsFemale => Data.Record.user_profile.gender == Female;

    private static Picture DefaultAvatar => IsFemale ? ProfileArt.FemaleImage : ProfileArt.MaleImage;

    public void EditUserName()
    {
        TmpUserName = ProfileScreen.UserName.Text;
        ProfileScreen.ShowEditing(true);
    }

    public void SaveUserName()
    {
        ProfileScreen.ShowEditing(false);
        var typed = ProfileScreen.UserName.Text;
        Data.UpdateUserName(ProfileNames.IsValidName(typed) ? typed : TmpUserName);
        ShowName();
    }

    public void ChangeGender()
    {
        Data.Record.user_profile.gender = IsFemale ? 0 : Female;
        ProfileScreen.GenderButton.Show(IsFemale, animate: true);
        Vexmoor_AudioManager.Instance.ButtonClick();

        // A social sign-in keeps the picture that came with it.
        if (CurrentLoginType is LoginType.Guest or LoginType.Email) ShowPicture(DefaultAvatar);
    }

    private void ShowName()
    {
        ProfileScreen.UserName.Text = Data.GetUserName();
        if (FramesManager.Existing is { } frames) frames.UserName.Text = Data.GetUserName();
    }

    private void BindFields()
    {
        ProfileScreen.UserName.Focused += EditUserName;
        ProfileScreen.UserName.EditEnded += _ => SaveUserName();
        EmailIdScreen.enterEmailInput.Changed += _ => EmailIdScreen.wrongMailErrorMsgTxt.Clear();
        OTPScreen.OTPInputs.Changed += EditOtpBox;
    }
}
