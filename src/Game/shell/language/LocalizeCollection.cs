namespace Vexmoor.Game;

/// <summary>The file content/texts/languages.json. Its first language stands in for what the others lack.</summary>
public sealed class LocalizeCollection
{
    public List<Language> LocalizeValues = [];
}

public sealed class Language
{
    public string LanguageCode = "";
    public List<LocalizeData> Locals = [];

    public string? Find(string key) => Locals.Find(entry => entry.Keys == key)?.Values;
}

public sealed class LocalizeData
{
    public string Keys = "";
    public string Values = "";
}
