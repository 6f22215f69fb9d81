namespace Vexmoor.Game;

/// <summary>The level editor. It outlasts each reload of the table, so the form stays as the designer left it.</summary>
public sealed partial class brelko_LevelEditor : KeptSingleton<brelko_LevelEditor>
{
    public const string SaveKey = "save_local_data";

    /// <summary>Records are tried out at this index: every pocket item is in play there, and no lesson is due.</summary>
    private const int TrialIndex = 22;

    private static readonly string[] LessonKeys =
    [
        Brelko_StaticData.StickPlus, Brelko_StaticData.StickMinus, Brelko_StaticData.PocketBlocker, Brelko_StaticData.BallRemover,
        Powers.Arrow.UnlockedKey, Powers.Shuffle.UnlockedKey, Playerprefs.ProgressTutorialCompleted,
        Powers.Lighting.UnlockedKey, Powers.Undo.UnlockedKey,
    ];

    public required EditorForm Form { get; init; }

    /// <summary>The record last built from the form, of which the table plays a copy.</summary>
    public LevelData? current_level_data { get; private set; }

    private static Brelko_LevelHandler Level => Brelko_LevelHandler.Instance;

    /// <summary>Puts the form's level on the table.</summary>
    public void LoadLevel()
    {
        if (ReadForm() is not { } record) return;

        current_level_data = record;
        Form.Report("Playing the form's level.");
        Form.Slide(isOut: true);
        Level.LoadLevel();
    }

    /// <summary>Stores the form's level.</summary>
    public void LocalSave()
    {
        if (ReadForm() is not { } record) return;

        current_level_data = record;
        Store(record, "Saved the form.");
    }

    /// <summary>Stores the table as it lies, with whatever has been dragged about.</summary>
    public void SaveData()
    {
        var record = TableSnapshot.Take();
        if (!Level.is_game_configure) Form.Complain("The balls are still being set out.");
        else if (IsPlayable(record)) Store(record, "Saved the table.");
    }

    /// <summary>Fills the form from the stored level, if there is one.</summary>
    public void RestorData()
    {
        if (!Prefs.HasKey(SaveKey)) return;

        var text = Prefs.GetString(SaveKey);
        Log.Info($"SaveData : {text}");
        if (RecordJson.TryRead<LevelData>(text) is not { } record)
        {
            Form.Complain("The saved text is not a level.");
            return;
        }

        Fill(record);
        Form.Report("Restored the saved level.");
    }

    public void restart()
    {
        Level.LoadLevel();
        Banner.Destroy();
    }

    protected override void OnCreate()
    {
        Array.ForEach(LessonKeys, key => Prefs.SetFlag(key));
        Vexmoor_PowerData.Instance.set_current_level_index(TrialIndex);
        Fill(LevelCatalog.Current());
    }

    private LevelData? ReadForm()
    {
        var numbers = new NumberReader();
        var record = BuildRecord(numbers);
        if (numbers.Fault is { } fault)
        {
            Form.Complain(fault);
            return null;
        }

        Log.Info($"tempdata : {RecordJson.Write(record)}");
        return IsPlayable(record) ? record : null;
    }

    private bool IsPlayable(LevelData record)
    {
        if (LevelRules.Faults(record).FirstOrDefault() is not { } fault) return true;

        Form.Complain(fault);
        return false;
    }

    private void Store(LevelData record, string report)
    {
        Prefs.SetString(SaveKey, RecordJson.Write(record));
        Form.Report(report);
    }
}
