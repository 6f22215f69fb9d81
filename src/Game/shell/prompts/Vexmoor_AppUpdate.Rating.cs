namespace Vexmoor.Game;

// The request for a rating, made once every few levels.
public sealed partial class Vexmoor_AppUpdate
{
    public const string RatedKey = "IsRatingOneTimeClick";
    public const string NeverKey = "NeverRatingAgain";

    /// <summary>The request has been made at this point of the cadence.</summary>
    private const string AskedKey = "IsRatingDone";

    private const int LastIndexWithoutUpdates = 6;
    private const float LastVersionWithoutUpdates = 1.1f;

    public required Node m_rating_panel { get; init; }

    /// <summary>Offered only to a player who has been to the store page.</summary>
    public required Node m_NeverButton { get; init; }

    /// <summary>What "rate now" does, here and after a level.</summary>
    public static void OpenStorePage()
    {
        Analytics.InvokeEvents("On_Rate_Now_Clicked");
        var isOnline = Extends.IsInternetConnection();
        Links.Open(isOnline ? AppSettings.Current.StoreUrl : AppSettings.Current.TestTrackUrl);
        if (isOnline) Prefs.SetFlag(RatedKey);
    }

    public static void NeverReviewAgain()
    {
        Analytics.InvokeEvents("On_Rate_Never_Clicked");
        Prefs.SetFlag(NeverKey);
        StackManager.Back();
    }

    /// <summary>Whether something waits for the player. If not, the request for a rating may be readied again.</summary>
    public static bool IsUpdateAvailable()
    {
        var index = Data.CurrentLevelIndex();
        var isWaiting = Data.Record.in_app_purchase_data.is_spin_purchase_but_not_added
            || index > LastIndexWithoutUpdates
            || Remote.normal_update > LastVersionWithoutUpdates
            || IsRatingDue(index);
        if (!isWaiting && !IsRatingDue(index + 1)) Prefs.SetFlag(AskedKey, false);
        return isWaiting;
    }

    /// <summary>The arrival queue's step.</summary>
    public void IsRatingAvailable()
    {
        var isDue = IsRatingDue(Data.CurrentLevelIndex());
        if (!isDue) Prefs.SetFlag(AskedKey, false);

        if (isDue && !Prefs.IsSet(NeverKey) && !Prefs.IsSet(AskedKey)) AskForRating();
        else GameStartStack.Resume();
    }

    public void RequestReviews()
    {
        UIExtension.Close(m_rating_panel);
        OpenStorePage();
        GameStartStack.Resume();
    }

    private static bool IsRatingDue(int levelIndex) => Remote.rate_us_popup_index switch
    {
        0 => levelIndex == 0,
        -1 => true,
        var cadence => levelIndex % cadence == 0,
    };

    private void AskForRating()
    {
        m_NeverButton.Active = Prefs.IsSet(RatedKey);
        UIExtension.Animate(m_rating_panel);
        Analytics.InvokeEvents("On_Rate_Us_Popup_Opened");
        Prefs.SetFlag(AskedKey);
    }
}
