namespace Vexmoor.Game;

/// <summary>Texts by key, in the player's language. A change of language leaves the texts on screen as they are.</summary>
public sealed class Localization : Singleton<Localization>
{
    public const string LevelKey = "levels";

    private const string SelectedLanguageKey = "SelectedLanaguges";

    private readonly List<Language> LocalizeValues =
        RecordJson.Read<LocalizeCollection>(Content.ReadText("texts/languages.json")).LocalizeValues;

    public Language? SelectLanguage { get; private set; }

    /// <summary>A key that no language holds reads as itself.</summary>
    public static string GetLocalizedString(string Key) =>
        Instance.SelectLanguage?.Find(Key) ?? Instance.LocalizeValues.FirstOrDefault()?.Find(Key) ?? Key;

    /// <param name="LanguageID">The language's position in the file.</param>
    public void SetLanguage(int LanguageID)
    {
        Prefs.SetInt(SelectedLanguageKey, LanguageID);
        UpdateLanguage(LanguageID);
    }

    protected override void OnCreate() => ReadChoice();

    /// <summary>A sign-in or sign-out wipes the choice with the other settings, and a new start would read it afresh.</summary>
    protected override void OnEnable() => Listen(ServerConfig.OnRecordReset, ReadChoice);

    private void ReadChoice() => UpdateLanguage(Prefs.GetInt(SelectedLanguageKey));

    private void UpdateLanguage(int selectedLanguage) =>
        SelectLanguage = LocalizeValues.ElementAtOrDefault(selectedLanguage) ?? SelectLanguage;
}
