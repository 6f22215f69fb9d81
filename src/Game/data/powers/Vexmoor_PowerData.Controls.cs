namespace Vexmoor.Game;

/// <summary>Operations for a control to be bound to. No rule of the game calls them.</summary>
public sealed partial class Vexmoor_PowerData
{
    private static readonly IReadOnlyList<string> IntroductionKeys =
    [
        Brelko_StaticData.StickPlus,
        Brelko_StaticData.StickMinus,
        Brelko_StaticData.PocketBlocker,
        Brelko_StaticData.BallRemover,
        Powers.Arrow.UnlockedKey,
        Powers.Shuffle.UnlockedKey,
        Powers.Lighting.UnlockedKey,
        Powers.Undo.UnlockedKey,
        Playerprefs.ProgressTutorialCompleted,
        Playerprefs.SpinWheelTutorialCompleted,
    ];

    /// <summary>Loads the timers from the record again.</summary>
    public void IntializeData() => GetTimeData();

    /// <summary>Gives every running grant its whole length again.</summary>
    public void SetBoosterData()
    {
        foreach (var timer in BoosterData) timer.LostTimes = SteadyClock.Now;
        StoreTimeData();
    }

    /// <summary>Unlocks the four powers, and skips the lessons of the pocket items, the progress bar and the wheel.</summary>
    public void UnlockedEverythings()
    {
        foreach (var key in IntroductionKeys) Prefs.SetFlag(key);
    }
}
