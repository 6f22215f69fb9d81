/*
 * Builds the canvas of prompt popups together with the two components that drive them. Each popup
 * is captured as it is made and then handed to its component, which opens and closes it later.
 * Cancel and close buttons end in StackManager.Back, so what they do is settled by the row of the
 * popup's tag.
 */
namespace Vexmoor.Game;

/// <summary>The popups that ask for a network, a rating or an update.</summary>
internal static class PromptsView
{
    public const string TryAgainName = "TryAgain";

    private const string NoServerText = "Unable to connect with the server. Check your internet connection and try again!";

    /// <summary>
    /// Read inside the button callbacks, at the click, because Build makes the popups before it
    /// makes the Vexmoor_AppUpdate.
    /// </summary>
    private static Vexmoor_AppUpdate Prompts => Vexmoor_AppUpdate.Instance;

    public static Node Build()
    {
        // Made ahead of the canvas because it is needed twice: as a child of the rating popup, and
        // as m_NeverButton, which AskForRating shows or hides before each opening.
        var never = new Button("Don't ask again", ButtonStyle.Red.Small, Vexmoor_AppUpdate.NeverReviewAgain);
        return new Canvas("Prompts", SortOrders.Popups)
        {
            NoInternet(() => InternetConnectionHandler.Instance.TryAgainClick()).As(out var noInternet),
            RateUsPopup.Build(() => Prompts.RequestReviews()).Holding(never).As(out var rateUs),
            Update().As(out var update),
            Message().As(out var message),
            new InternetConnectionHandler { InternetPanel = noInternet },
            new Vexmoor_AppUpdate
            {
                m_rating_panel = rateUs,
                m_NeverButton = never,
                m_appupdate_panel = update,
                MessagePanel = message,
            },
        };
    }

    /// <summary>Says that an area cannot be had, and why: <see cref="DownloadTrouble.ShowOn"/>.</summary>
    public static Popup NoInternet(Action tryAgain) => new(PopupTags.NoInternet, "No Internet", onClose: StackManager.Back)
    {
        TroubleView.Icon(),
        TroubleView.Heading(),
        TroubleView.Advice(),
        new Button("Try again", ButtonStyle.Green, tryAgain, Icons.Retry).Named(TryAgainName),
    };

    /// <summary>
    /// The update button closes this popup only while force_update is 0; otherwise it stays up
    /// behind the store page.
    /// </summary>
    private static Popup Update() => new(PopupTags.AppUpdate, "New version", ribbon: Palette.Sky)
    {
        new Vignette(Icons.Download),
        new Label("A finer Vexmoor is ready for you.", TextStyle.Body),
        new Row(Space.Large)
        {
            new Button("Cancel", ButtonStyle.Plum, StackManager.Back),
            new Button("Update", ButtonStyle.Green, () => Prompts.OpenURL()),
        },
    };

    private static Popup Message() => new Popup(PopupTags.Message, "Oh dear", onClose: Vexmoor_AppUpdate.CloseMessage)
    {
        new Vignette(Icons.Warning, side: 160),
        new Label(NoServerText, TextStyle.Body),
        new Button("OK", ButtonStyle.Green, Vexmoor_AppUpdate.CloseMessage),
    }.Set(popup => popup.Dim.Bind(StackManager.Back));
}
