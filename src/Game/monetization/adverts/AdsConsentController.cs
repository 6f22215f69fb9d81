namespace Vexmoor.Game;

/// <summary>Offers the client's consent form. The tips need no consent, so the game's own flow never asks for it.</summary>
public sealed class AdsConsentController : Component
{
    public bool CanRequestAds => AdConsent.IsGiven;

    /// <param name="result">True when the player has answered, now or before, whatever the answer was.</param>
    public void GatherConsent(Action<bool> result) => Dispatcher.Main.Post(() =>
    {
        if (!Extends.IsInternetConnection()) result(false);
        else if (CanRequestAds) result(true);
        else AdConsent.ShowForm(() => result(true));
    });

    public void ShowPrivacyOptionsForm() => AdConsent.ShowForm(onDismissed: null);

    public void ResetConsentInformation() => AdConsent.Reset();
}
