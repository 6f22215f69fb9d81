namespace Vexmoor.Game;

/// <summary>Leads a new player through the main screen.</summary>
public sealed partial class Brelko_PlayingInfoHandler : SceneSingleton<Brelko_PlayingInfoHandler>
{
    public bool IsTutorialEnable { get; set; }

    public bool IsButtonTaskActive { get; set; }

    public bool IsTaskButtonTutorialActive { get; set; }

    public bool IsTaskTutorialComplete { get; set; }

    /// <summary>Switches the mask behind the first task card, which lifts itself over <see cref="SortOrders.Lessons"/>.</summary>
    public void OnTaskButtonTutorialEnable(bool IsActive)
    {
    }

    /// <summary>Ends the onboarding.</summary>
    public void CloseButtonMask() => IsButtonTaskActive = IsTutorialEnable = false;

    public void ShowPlayMasks() => GameStartStack.Resume();

    public void CloseTaskButtonMask() => IsTaskButtonTutorialActive = false;
}
