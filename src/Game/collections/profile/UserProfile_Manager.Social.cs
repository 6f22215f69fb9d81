/*
 * Both buttons first pass CanStartSocial, which turns them away while a sign-in is under way or
 * when there is no network. They then set IsLoginProcess and disable input, and EndSocial undoes
 * both and shows the toast within the same click.
 */
namespace Vexmoor.Game;

// The social sign-ins are not carried out: their buttons say so and give the game back at once.
public sealed partial class UserProfile_Manager
{
    public const string SocialNotAvailableText = "This sign-in is not available. Sign in with your e-mail instead.";

    public void OnFacebookLoginClick()
    {
        if (!CanStartSocial("on login click else process")) return;

        IsLoginProcess = true;
        InputController.Instance.DisableInput();
        EndSocial();
    }

    public void OnGoogleLoginClick()
    {
        if (!CanStartSocial("on login click else login process")) return;

        ServerConfig.Instance.SaveAndExitData();
        IsLoginProcess = true;
        InputController.Instance.DisableInput();
        EndSocial();
    }

    private bool CanStartSocial(string diagnostic)
    {
        if (IsLoginProcess)
        {
            // The flag is true here, so the line ends in "True", as in "on login click else
            // processTrue".
            LogData.Log(diagnostic + IsLoginProcess);
            return false;
        }

        if (Extends.IsInternetConnection()) return true;

        AdsController.Instance.OpenNoInternetPanel();
        return false;
    }

    private void EndSocial()
    {
        // Left set, this flag would make the mail, social and sign-out buttons ignore later
        // clicks.
        IsLoginProcess = false;
        InputController.Instance.EnableInput();
        Vexmoor_ToastHandler.Instance.SetToast(SocialNotAvailableText);
    }
}
