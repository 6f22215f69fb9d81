namespace Vexmoor.Game;

/// <summary>Where the server is, and what it is sent. docs/server.md has the whole contract.</summary>
public sealed partial class ServerConfig
{
    /// <summary>The server expects this label, although every body is a URL-encoded form.</summary>
    private const string ContentType = "application/json";

    public bool LiveServer => AppSettings.Current.LiveServer;

    public bool FakeData => AppSettings.Current.FakeData;

    public string deviceid => Profile.DeviceId + (FakeData ? AppSettings.Current.FakeDataID : "");

    public string API => AddressOf("/users/login");

    public string API_SAVE => AddressOf("/users/saveAdduser");

    public string API_EMAIL => AddressOf("/otp/signIn");

    public string API_VERIFY_OTP => AddressOf("/otp/verifyOtp");

    /// <summary>A path on the live or the development server. Empty when that server is not set up.</summary>
    public string AddressOf(string path) =>
        Web.Combine(LiveServer ? AppSettings.Current.LiveServerUrl : AppSettings.Current.DevelopmentServerUrl, path);

    /// <summary>Posts a form as the game's server wants it, and logs a failure.</summary>
    public static Request<WebReply> Post(string address, WebForm form, float timeout)
    {
        var request = Web.Post(address, form, timeout, ContentType);

        // Playing without a server is no error.
        if (address != "") request.Then(LogFailure);
        return request;
    }

    private static void LogFailure(Request request)
    {
        if (request.Error is { } error) Log.Error("WebRequest SendErrors : " + error);
    }

    /// <summary>Who the player is signed in as, as stored; empty for a guest.</summary>
    private static string LoginDetails => Prefs.GetString(Brelko_StaticData.UserLoginDetailsPlayerPrefs);

    private WebForm CreateForm(string recordJson)
    {
        var login = RecordJson.TryRead<UserLoginDetails>(LoginDetails);
        var form = new WebForm { { "deviceId", deviceid } };
        switch (login?.LoginType)
        {
            case LoginType.Facebook:
                form.Add("fbid", login.UserId);
                form.Add("loginType", "FB");
                break;
            case LoginType.Google or LoginType.Email:
                form.Add("email", login.UserId);
                form.Add("loginType", "email");
                break;
            default:
                form.Add("loginType", "guest");
                break;
        }

        form.Add("isGameDataChanged", "True");
        form.Add("gameData", recordJson);
        return form;
    }
}
