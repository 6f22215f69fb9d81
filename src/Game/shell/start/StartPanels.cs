/*
 * Builds the four panels whose buttons call back into VexmoorLoadingHandle. StartScreen puts them
 * on its Panels canvas and passes them, with the controls given out through out parameters, to the
 * handle. The handle then fills in what varies, such as the update message or the error panel's
 * try-again action, and shows and hides them.
 */
namespace Vexmoor.Game;

/// <summary>The panels on which the start-up chain can stop.</summary>
internal static class StartPanels
{
    private const float Wide = 860;

    /// <summary>
    /// StartScreen builds the panels before it creates the handle, so read this only inside a
    /// button's lambda, which runs later.
    /// </summary>
    private static VexmoorLoadingHandle Rules => VexmoorLoadingHandle.Instance;

    public static Popup Privacy() => Plain(new Popup("PrivacyPanel", title: "Welcome!", Wide, Palette.Sky)
    {
        new Vignette(Icons.Shield, 170),
        new Label("Before you play, please read and accept our Terms of Use and Privacy Policy.", TextStyle.Body),
        new Row(Space.Medium)
        {
            new Button("Terms of Use", ButtonStyle.Blue.Small, () => Links.Open(AppSettings.Current.TermsUrl)),
            new Button("Privacy Policy", ButtonStyle.Blue.Small, () => Links.Open(AppSettings.Current.PrivacyPolicyUrl)),
        },
        new Button("Accept", ButtonStyle.Main, () => Rules.AcceptPolicy()),
    });

    /// <summary>
    /// The message starts empty; OpenUpdatePanel writes it and hides Cancel when the update may not
    /// be declined.
    /// </summary>
    public static Popup Update(out Label message, out Button cancel) => new("UpdatePanel", "New Version", ribbon: Palette.Sky)
    {
        new Vignette(Icons.Download),
        new Label("", TextStyle.Body) { Name = "UpdateMessage", Markup = true }.As(out message),
        new Row(Space.Large)
        {
            new Button("Cancel", ButtonStyle.Red, () => Rules.CloseUpatePanel()).As(out cancel),
            new Button("Update", ButtonStyle.Green, () => Rules.OpenURL()),
        },
    };

    /// <summary>Says why the area could not be had; the rule sets its words.</summary>
    public static Popup Error(out Button tryAgain, out Button dismiss) => Plain(new Popup("ErrorPanel", title: "Oops!")
    {
        TroubleView.Icon(),
        TroubleView.Heading(),
        TroubleView.Advice(),
        new Button("Try Again", ButtonStyle.Green, icon: Icons.Retry).As(out tryAgain),
        new Button("OK", ButtonStyle.Green, () => Rules.Exception_handle(false)).As(out dismiss),
    });

    /// <summary>
    /// Closing only hides the panel. Try Again loads the start scene anew if there is a connection,
    /// and otherwise leaves the panel standing.
    /// </summary>
    public static Popup NoInternet() => new("NoInternetPanel", title: "No Internet", onClose: () => Rules.CloseInternetPanel())
    {
        new Vignette(Icons.NoNetwork),
        TroubleView.Heading(),
        TroubleView.Advice(),
        new Button("Try Again", ButtonStyle.Green, VexmoorLoadingHandle.TryAgainOnNoInternet, Icons.Retry),
    };

    /// <summary>It is shown without the opening animation, so nothing fades its dim in.</summary>
    private static Popup Plain(Popup popup) => popup.Set(it => it.Dim.Alpha = Dim.Usual);
}
