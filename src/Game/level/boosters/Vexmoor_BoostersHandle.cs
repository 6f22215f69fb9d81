namespace Vexmoor.Game;

/// <summary>
/// The boosters to choose from before a level, on the level popup and again after a loss. The choice is stored, and the table
/// reads it as the level starts.
/// </summary>
public sealed partial class Vexmoor_BoostersHandle : SceneSingleton<Vexmoor_BoostersHandle>
{
    private const float PurchaseLock = 0.75f;
    private const float PurchaseDelay = 0.15f;

    /// <summary>The rows are on show, and follow what the player holds.</summary>
    private bool IsActiveBoosters;

    /// <summary>In the order of their <see cref="Powers"/> values.</summary>
    public required IReadOnlyList<Boosters> booster_data { get; init; }

    private static Vexmoor_PowerData Store => Vexmoor_PowerData.Instance;

    /// <summary>Whether the level that is starting is played with a booster.</summary>
    public static bool IsChosen(Powers booster) =>
        Prefs.IsSet(booster.SelectedKey) && (!Prefs.IsSet(booster.NoneHeldKey) || Store.IsUnlimited(booster));

    /// <summary>Fills the rows from what the player holds, and keeps them so.</summary>
    public void SetBoosterData()
    {
        IsActiveBoosters = true;
        Refresh();
    }

    public void RestoreBoosterData() => IsActiveBoosters = false;

    /// <summary>Resets the choice: a counted booster is chosen afresh for every level, and an unlimited one always is.</summary>
    public void CheckBoosters()
    {
        if (!Extends.IsLevelEditor()) return;

        foreach (var row in booster_data)
        {
            if (IsUnlocked(row)) Select(row, Store.IsUnlimited(row.BoosterID));
            Draw(row);
        }
    }

    /// <summary>The click on a row.</summary>
    public void SwipeSelection(Powers booster)
    {
        var row = booster_data[(int)booster];
        if (IsTutorialEnable || (_taught is not null && _taught != row)) return;

        Vexmoor_AudioManager.Instance.Play(InterfaceSound.Tab);
        if (IsHeld(row) && (IsUnlocked(row) || _taught == row)) Toggle(row);
        else if (IsUnlocked(row)) OfferToBuy(booster);
        else if (!row.IsSelected) TellUnlockLevel(booster);
    }

    protected override void OnEnable() => Listen(Brelko_LevelHandler.OnLevelConfigureComplete, CheckBoosters);

    protected override void OnStart()
    {
        if (MainScreen.Exists) CheckBoosters();
    }

    protected override void OnUpdate()
    {
        if (IsActiveBoosters) Refresh();
    }

    private static bool IsUnlocked(Boosters row) => Prefs.IsSet(row.BoosterID.UnlockedKey);

    private static bool IsHeld(Boosters row) => Store.GetData(row.BoosterID) > 0 || Store.IsUnlimited(row.BoosterID);

    private static void Select(Boosters row, bool isSelected) =>
        Prefs.SetFlag(row.BoosterID.SelectedKey, row.IsSelected = isSelected);

    private static void Draw(Boosters row)
    {
        var booster = row.BoosterID;
        var isKnown = IsUnlocked(row) || Prefs.IsSet(booster.LessonKey) || Prefs.IsSet(booster.TriedKey);

        if (isKnown && Store.IsUnlimited(booster)) row.ShowUnlimited(Store.IsTimeText(booster));
        else if (isKnown && IsHeld(row)) row.ShowCounted(Store.GetData(booster));
        else if (IsUnlocked(row)) row.ShowForSale();
        else row.ShowLocked();
    }

    private static void TellUnlockLevel(Powers booster) =>
        Vexmoor_ToastHandler.Instance.SetToast(Brelko_StaticData.powers_unlocked_toast_messages[(int)booster]);

    /// <summary>The popup that holds the rows makes way for the purchase, whose closing brings it back.</summary>
    private static void OfferToBuy(Powers booster)
    {
        Brelko_UIHandler.Existing?.booster_continue_app = true;
        StackManager.Back();
        InputController.Instance.DisableInputForDelay(PurchaseLock);
        Timers.After(PurchaseDelay, () => IAP_LocalManager.Existing?.SetLocalPurchase(Data.GetCurrentLocalPurchaseData(booster)));
    }

    private void Toggle(Boosters row)
    {
        Prefs.SetFlag(row.BoosterID.TriedKey);
        if (_taught == row) CompleteMask(row);

        Select(row, Store.IsUnlimited(row.BoosterID) || !row.IsSelected);
        Draw(row);
    }

    private void Refresh()
    {
        foreach (var row in booster_data)
        {
            var (key, isEmpty) = (row.BoosterID.NoneHeldKey, !IsHeld(row));
            if (Prefs.IsSet(key) != isEmpty) Prefs.SetFlag(key, isEmpty);
            Draw(row);
        }
    }
}
