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
        RunUntil(() => Scene != GameScenes.Start);
        return WaitForScene(Scene);
    }

    /// <summary>Plays on until the scene is in plain view: loaded, with the overlay and the splash gone.</summary>
    public TestGame WaitForScene(string name)
    {
        RunUntil(() => Scene == name && !LoadingScreenHandle.Instance.IsLoading);
        if (name != GameScenes.Start) RunUntil(() => Runtime.Root.Children.All(node => node.Name != "Splash"));
        return this;
    }

    /// <summary>Presses Escape, and plays on until a popup that this opens or closes has come to rest.</summary>
    public void PressBack()
    {
        PressKey(Key.Escape);
        Run(0.4);
    }

    /// <summary>How many analytics events of this name were sent.</summary>
    public int EventCount(string name) => AnalyticsEvents.Count(sent => sent.Name == name);
}
