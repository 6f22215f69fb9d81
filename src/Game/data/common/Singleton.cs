namespace Vexmoor.Game;

/// <summary>A long-lived component that no scene has to hold, because it is made on first use.</summary>
public abstract class Singleton<T> : KeptSingleton<T> where T : Singleton<T>, new()
{
    public static new T Instance => Existing ?? Create();

    private static T Create()
    {
        var instance = new T();
        Runtime.Current.Root.Add(new Node(typeof(T).Name) { instance });
        return instance;
    }
}
