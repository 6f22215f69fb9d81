namespace Vexmoor.Harness;

public sealed partial class TestGame
{
    /// <summary>From the start screen to the main screen that holds the older advert layer, with its first loads done.</summary>
    public TestGame EnterOlderAdverts()
    {
        ShowOlderAdverts().PassArrival();
        RunUntil(() => AdManager.Existing?.AppRewarded.RewardedState is AdCurrentState.IsLoaded or AdCurrentState.IsFailedToLoad);
        return this;
    }

    /// <summary>Loads that scene as the game loads the main screen, which then greets the player as usual.</summary>
    public TestGame ShowOlderAdverts()
    {
        PassStartScreen();
        var load = SceneLoader.Load(OlderAdvertsScene.Name);
        RunUntil(() => load.IsDone);
        GameStartStack.Instance.AddEventsIfAvailable();
        return WaitForScene(OlderAdvertsScene.Name);
    }

    /// <summary>The "google_ads" table that the older layer reads, to edit.</summary>
    public ad_data OlderAdRules => OnceLoaded(() => AdManager.Rules);
}
