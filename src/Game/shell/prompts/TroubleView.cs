namespace Vexmoor.Game;

/// <summary>The icon and the two lines with which a panel says why an area could not be had.</summary>
internal static class TroubleView
{
    public static Vignette Icon() => new Vignette(DownloadTrouble.Offline.Icon).Named(DownloadTrouble.IconName);

    public static Label Heading() =>
        new Label(DownloadTrouble.Offline.Heading, TextStyle.Heading).Named(DownloadTrouble.HeadingName);

    public static Label Advice() => new Label(DownloadTrouble.Offline.Advice, TextStyle.Body).Named(DownloadTrouble.AdviceName);
}
