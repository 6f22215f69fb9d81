namespace Vexmoor.Game;

// The progress-bar event's flow on the main screen.
public sealed partial class MainScreen
{
    /// <summary>The event's place in the top bar.</summary>
    public Node m_progressbarpanel => Top.EventBar;

    /// <summary>The arrival queue's step.</summary>
    public void CheckProgressBarStatus()
    {
        Data.ProgressBarEventsOnStart(0);
        GameStartStack.Resume();
    }

    public void OnSliderButtonClick() =>
        WhenIdle("On_Progression_Event_Clicked", () => ProgressBarDataHandle.Existing?.SetPopup());

    /// <summary>Goes on to the event's next step, and gives the player the screen back.</summary>
    public void OpenRewards(bool isCollected)
    {
        IsAnimationPlaying = !isCollected;
        InputController.Instance.EnableInput();
    }

    /// <summary>Pays a step that was reached before the game was last closed.</summary>
    private static void GiveBackGroundRewardsOfProgressBard()
    {
    }
}
