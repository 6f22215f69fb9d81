namespace Vexmoor.Game;

/// <summary>The client's consent state and its privacy form, for controls. The tips need no consent, so the game never asks.</summary>
public sealed class AdsConsentController : Component
{
    public bool CanRequestAds => AdConsent.IsGiven;

    public void ShowPrivacyOptionsForm() => AdConsent.ShowForm(onDismissed: null);

    public void ResetConsentInformation() => AdConsent.Reset();
}
