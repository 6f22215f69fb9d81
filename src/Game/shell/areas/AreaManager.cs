namespace Vexmoor.Game;

/// <summary>The main screen's areas: shows the current one, places its props and opens the next.</summary>
public sealed partial class AreaManager : SceneSingleton<AreaManager>
{
    private const string AreaUnlockedKey = "IsAreaUnlocked";
    private const float ArrivalQueueDelay = 0.5f;

    /// <summary>The area screen's cards read their packages this long after the start, while the main screen stands idle.</summary>
    private const float CardsReadAheadDelay = 1f;

    public required TaskWindow task_windows { get; init; }

    public required AreaStage Stage { get; init; }

    /// <summary>The number of the area being decorated, counted from 1, as the record has it.</summary>
    public static int CurrentAreaIndex => Data.Record.current_data.current_area_unlocked_index;

    /// <summary>The number of the main screen's area.</summary>
    public int CurrentArea { get; set; } = 1;

    /// <summary>The main screen's area. It stays so while another is viewed.</summary>
    public Area? current_unlocked_area { get; private set; }

    public int totalObjectToLoad => current_unlocked_area?._animObject.Count ?? 0;

    /// <summary>The task window has found no prop left to offer.</summary>
    public bool allObjectLoaded { get; set; }

    /// <summary>A new area has opened, and the arrival queue has yet to offer its tasks.</summary>
    public bool taskPopupOnNewArea { get; set; }

    public AreaObjectDetails? _LoadedArea => Stage.Current;

    /// <summary>The area of that number, if its package is loaded.</summary>
    public static Area? Loaded(int areaNum) => ServerConfig.Instance._areaScriptable.Find(area => area.areaID == areaNum);

    /// <summary>Makes an area the main screen's, with the props that it already has.</summary>
    public void LoadArea(int areaNum, bool newareaunlocked = false)
    {
        current_unlocked_area = Loaded(areaNum);
        if (current_unlocked_area is not { } area)
        {
            Log.Warning("Area not present in Area list with given area number. ");
            return;
        }

        task_windows.AreaData();
        Stage.Show(area);
        CheckAnyPlacedObj();
        if (!newareaunlocked) return;

        taskPopupOnNewArea = true;
        Prefs.SetFlag(AreaUnlockedKey, false);
        MainScreen.Instance.CheckYouHaveEnoughStars();
    }

    /// <summary>Places a prop that was bought.</summary>
    public void OnObjBtnClick(int taskNum) => StartRoutine(LoadPropsOfArea(taskNum));

    /// <summary>Shows the area that was just unlocked, and greets the player in it.</summary>
    public void OpenArea()
    {
        allObjectLoaded = false;
        ClearAreaCompleted();
        Vexmoor_ToastHandler.Existing?.SetToast("Congratulations! New Area Unlocked");
        LoadArea(CurrentArea, newareaunlocked: true);
        _ = PrepareCards();

        if (GameStartStack.Existing is { } queue)
        {
            queue.IsGameStartStackOn = true;
            CallAfter(ArrivalQueueDelay, queue.AddEventsIfAvailable);
        }

        if (current_unlocked_area is { } area) ReportUnlocked(area.areaName);
    }

    protected override void OnStart()
    {
        CurrentArea = CurrentAreaIndex;
        LoadArea(CurrentArea);
        MainScreen.Instance.CheckYouHaveEnoughStars();
        if (ContentPackages.Instance.isNeedToRestoreAreaRewards) RestoreAreaRewards();
        CallAfter(CardsReadAheadDelay, ReadCardsAhead);
    }

    private static void ReportUnlocked(string name)
    {
        var analytics = GameAnalyticsConfig.Instance;
        analytics.ParamEvents("On_Area_Unlocked", name);
        analytics.ParamEvents("On_Area_Complete_Total_Stars", $"{name}:{Data.TotalStars()}");
        analytics.ParamEvents("On_Area_Complete_Total_Coins", $"{name}:{(long)Extends.Slabs(Data.TotalCoins())}");
    }

    private void CheckAnyPlacedObj()
    {
        foreach (var (taskNum, prop) in (_LoadedArea?._animatingObjects ?? []).Index())
        {
            if (task_windows.IsAreaObjectComplete(taskNum)) prop.Stand();
        }
    }

    private IEnumerable<Wait> LoadPropsOfArea(int taskNum)
    {
        yield return Wait.Frame;

        _LoadedArea?._animatingObjects[taskNum].Appear();
        _ = PrepareCards();
    }
}
