namespace Vexmoor.Game;

// Each booster is introduced on the popup of one level, which cannot be played or closed until the booster is clicked.
public sealed partial class Vexmoor_BoostersHandle
{
    /// <summary>What a new player holds. Any other count means that the booster has been met before.</summary>
    private const int UntouchedCount = 3;

    private const float FirstLookSeconds = 0.1f;

    private Boosters? _taught;

    /// <summary>Clicks are ignored until the lesson has been seen.</summary>
    private bool IsTutorialEnable;

    public bool boooster_tutorial_is_not_completed => _taught is not null;

    public static Powers? IntroducedAt(int levelIndex) => levelIndex switch
    {
        5 => Powers.StickBooster,
        6 => Powers.MoveBooster,
        _ => null,
    };

    /// <summary>The level popup is opening.</summary>
    public void checkforunlockedboosters()
    {
        if (IntroducedAt(Data.CurrentLevelIndex()) is not { } booster) return;

        var row = booster_data[(int)booster];
        if (Store.GetData(booster) != UntouchedCount) Prefs.SetFlag(booster.UnlockedKey);

        // A bonus level hides the rows, and a lesson about one of them could never end.
        if (!IsUnlocked(row) && row.ActiveInTree) ActiveMask(row);
        else CheckBoosters();
    }

    /// <summary>The level popup has come to rest.</summary>
    public void CheckForTutorial()
    {
        if (_taught is null) return;

        _taught.booster_masks.Open(_taught.booster_btn);
        CallAfter(FirstLookSeconds, () => IsTutorialEnable = false);
    }

    private void ActiveMask(Boosters row)
    {
        (_taught, IsTutorialEnable) = (row, true);
        Prefs.SetFlag(row.BoosterID.LessonKey);
        Select(row, false);
        Draw(row);
    }

    /// <summary>The booster stays locked, and so stays chosen, until the level starts with it.</summary>
    private void CompleteMask(Boosters row)
    {
        _taught = null;
        Prefs.SetFlag(row.BoosterID.LessonKey, false);
        row.booster_masks.Close();
        MainScreen.Instance.m_playingpanel.Hand.Active = true;
    }
}
