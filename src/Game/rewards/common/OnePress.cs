namespace Vexmoor.Game;

/// <summary>Keeps a double click from paying or charging twice.</summary>
public static class OnePress
{
    /// <summary>An action that runs the first time it is called, and never again.</summary>
    public static Action Once(Action action)
    {
        var hasRun = false;
        return () =>
        {
            if (hasRun) return;

            hasRun = true;
            action();
        };
    }

    /// <summary>Replaces the button's listeners with one that hears the next click only. Call it again to re-arm.</summary>
    public static void OnNextPress(this Clickable button, Action action)
    {
        button.RemoveAllListeners();
        button.AddListener(Once(action));
    }
}
