namespace Vexmoor.Harness;

// The way from the splash to the first scene.
public sealed partial class TestGame
{
    public string Scene
    {
        get
        {
            Runtime.MakeCurrent();
            return SceneLoader.ActiveName;
        }
    }

    /// <summary>Plays through the start screen, to the table for a new player and to the main screen for any other.</summary>
    public TestGame PassStartScreen()
    {
        RunUntil(() => VexmoorLoadingHandle.Existing is not { isGameLoadingDone: false });
        if (Scene == GameScenes.Start && Level > 1) ClickWhenReady("Play Now");
        RunUntil(() => Scene != GameScenes.Start && !ContentPackages.Instance.isSceneLoading);
        return this;
    }

    /// <summary>How many analytics events of this name were sent.</summary>
    public int EventCount(string name) => AnalyticsEvents.Count(sent => sent.Name == name);
}
