namespace Vexmoor.Game;

/// <summary>Why an area could not be had, in the player's words: a panel's title, icon and two lines.</summary>
public sealed record DownloadTrouble(string Title, Picture Icon, string Heading, string Advice)
{
    public const string IconName = "TroubleIcon";
    public const string HeadingName = "TroubleHeading";
    public const string AdviceName = "TroubleAdvice";

    private const string Later = "Please try again in a little while.";

    public static readonly DownloadTrouble Offline =
        new("No Internet", Icons.NoNetwork, "You seem to be offline.", "Check your connection and try again.");

    /// <summary>The server answered, but with an error or with something that is not the area.</summary>
    public static readonly DownloadTrouble Refused =
        new("Oops!", Icons.Warning, "The server is having trouble.", $"It could not give the area. {Later}");

    /// <summary>The network is up, and the server could not be reached or kept silent.</summary>
    public static readonly DownloadTrouble NoReply = new("Oops!", Icons.Warning, "The server did not answer.", Later);

    /// <summary>A network that went while the request ran is still the player's to mend.</summary>
    public static DownloadTrouble Of(Request request) => request.Failure switch
    {
        _ when request.Failure == RequestFailure.Offline || !Extends.IsInternetConnection() => Offline,
        RequestFailure.Refused => Refused,
        _ => NoReply,
    };

    /// <summary>Puts this into a panel built with the parts that <see cref="TroubleView"/> makes.</summary>
    public void ShowOn(Popup panel)
    {
        panel.Title.Text = Title;
        ((Vignette)panel.Find(IconName)!).Icon = Icon;
        ((Label)panel.Find(HeadingName)!).Text = Heading;
        ((Label)panel.Find(AdviceName)!).Text = Advice;
    }
}
