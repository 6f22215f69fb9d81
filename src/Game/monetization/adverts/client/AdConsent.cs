namespace Vexmoor.Game;

/// <summary>The client's consent form, and the player's stored answer to it.</summary>
internal static class AdConsent
{
    private const string AnswerKey = "AdConsentGiven";

    public static bool IsGiven => Prefs.IsSet(AnswerKey);

    public static void Reset() => Prefs.Delete(AnswerKey);

    public static void ShowForm(Action? onDismissed) => AdClient.Current.Present(ConsentFormView.Build, isGiven =>
    {
        Prefs.SetFlag(AnswerKey, isGiven);
        onDismissed?.Invoke();
    });
}
