namespace Vexmoor.Platform.Scenes;

/// <summary>A component of which a running game has at most one, found through its class. The first one made is it.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static readonly PerRuntime<T?> Slot = new();

    /// <summary>For callers that can count on it being there; the others ask <see cref="Existing"/>.</summary>
    public static T Instance => Existing ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>The instance, or none when it was destroyed, unloaded or never made.</summary>
    public static T? Existing => Slot.Value is { IsDestroyed: false } instance ? instance : null;

    public static bool Exists => Existing is not null;

    private protected override void Register()
    {
        if (!Exists) Slot.Value = (T)this;
    }
}

/// <summary>A singleton whose node outlives its scene. A later copy is destroyed, with its node, before it is created.</summary>
public abstract class KeptSingleton<T> : SceneSingleton<T> where T : KeptSingleton<T>
{
    private protected override void Register()
    {
        base.Register();
        if (Existing == this) Node.KeepAcrossScenes();
        else Node.Destroy();
    }
}
