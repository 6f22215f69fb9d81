namespace Vexmoor.Game;

// Sign-out leaves a guest on this device. The record is the server's to keep, so nothing is wiped until it has arrived there.
public sealed partial class UserProfile_Manager
{
    public const string NotSavedText = "Your progress could not be saved, so you are still signed in. Please try again.";

    public void LogoutBtnClick()
    {
        if (IsLoginProcess) return;

        InputController.Instance.DisableInput();
        if (!Extends.IsInternetConnection())
        {
            InputController.Instance.EnableInput();
            AdsController.Instance.OpenNoInternetPanel();
            return;
        }

        IsLoginProcess = true;
        StartRoutine(SignOut());
    }

    private IEnumerable<Wait> SignOut()
    {
        var upload = ServerConfig.Instance.UploadRecord();
        yield return upload.Finished;

        IsLoginProcess = false;
        // A server that answers but turns the record away has not kept it either.
        if (upload.Result is null || OtpReply.Read(upload.Result) == OtpVerdict.Refused)
        {
            InputController.Instance.EnableInput();
            Vexmoor_ToastHandler.Instance.SetToast(NotSavedText);
            yield break;
        }

        WipeSettings();
        StoreLogin(new UserLoginDetails { UserId = ServerConfig.Instance.deviceid });
        InputController.Instance.EnableInput();
        ServerConfig.Instance.ResetGame();
    }
}
