namespace Vexmoor.Game;

/// <summary>Switches scenes from the main screen and from a level. The start scene has none.</summary>
public sealed partial class SceneHandler : SceneSingleton<SceneHandler>
{
    /// <summary>Which of the overlay's tips shows.</summary>
    public const string TipKey = "loading_content_index";

    private const string FadingInKey = "fading_in";
    private const int TipCount = 4;
    private const float BlinkTime = 0.2f;

    /// <summary>The scene that this one leads to.</summary>
    public required string SceneName { get; init; }

    /// <summary>A switch has begun.</summary>
    public bool scene_loading { get; private set; }

    private static LoadingScreenHandle Overlay => LoadingScreenHandle.Instance;

    private static bool HasLife =>
        Brelko_LivesHandler.Instance.GetAmountOfLives() > 0 || Vexmoor_PowerData.Instance.IsLivesUnlimited();

    /// <summary>Starts the game over, after the player's record was replaced.</summary>
    public void RestartSceneSplash()
    {
        scene_loading = true;
        FadeIn(() => LoadUnderOverlay(GameScenes.Start, Dice.Range(0, 0.5f)));
    }

    public void FadeIn(Action action)
    {
        Prefs.SetInt(TipKey, Dice.Range(0, TipCount));
        Prefs.SetFlag(FadingInKey);
        Vexmoor_ToastHandler.Instance.DestroyAllToast();
        Overlay.OpenLoading(action);
    }

    /// <summary>A blink of the overlay, with no change of scene.</summary>
    public void FadeOut() => Overlay.OpenLoading(() => Timers.After(BlinkTime, () => Overlay.CloseLoading()));

    /// <summary>Goes back to the start scene, without the overlay.</summary>
    public void LoadScene() => LoadAtOnce(GameScenes.Start);

    // However a level is left, paused or at its double pace, the next scene begins at the usual one.
    protected override void OnDestroy() => Time.Scale = 1;

    private static void LoadAtOnce(string name)
    {
        SceneLoader.Load(name);
        Banner.Destroy();
    }

    // The routine outlives this component, which goes with the scene that it leaves.
    private static void LoadUnderOverlay(string name, float delay) => Timers.Run(LoadAndLowerOverlay(name, delay));

    private static IEnumerable<Wait> LoadAndLowerOverlay(string name, float delay)
    {
        yield return Wait.RealSeconds(delay);

        Banner.Destroy();
        var load = SceneLoader.Load(name);
        yield return Wait.Until(() => load.IsDone);

        Overlay.CloseLoading(name == GameScenes.Dashboard ? () => GameStartStack.Existing?.AddEventsIfAvailable() : null);
    }

    private void LoadSceneIndex() => LoadUnderOverlay(SceneName, Dice.Range(0.5f, 0.6f));
}
