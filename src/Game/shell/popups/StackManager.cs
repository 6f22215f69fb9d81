namespace Vexmoor.Game;

/// <summary>The popups that are open in the main screen or a level, the last opened on top.</summary>
public sealed partial class StackManager : SceneSingleton<StackManager>
{
    /// <summary>A popup has joined or left the stack. Raised only in a level.</summary>
    public static readonly GameEvent OnStackUpdate = new();

    private readonly List<Node> _stacks = [];

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<Node> Stacks => _stacks;

    /// <summary>A popup is still on its way in.</summary>
    public bool IsOpening => Opening is { IsRunning: true };

    /// <summary>The popup to bring back when the adverts' no-internet panel closes.</summary>
    public Node? SaveLastScreeenBeforeOpening { get; set; }

    /// <summary>The fade of the dim of the popup that opened last.</summary>
    internal Tween? Opening { get; set; }

    private static bool IsInLevel => Brelko_GameHandler.Exists;

    public void PushScreen(Node popup)
    {
        if (_stacks.Contains(popup)) return;

        LogData.Log("Push screen :- " + popup.Name);
        _stacks.Add(popup);
        ReportChange();
    }

    public Node? PopScreeen()
    {
        var top = PeekScreen();
        if (top is not null) Remove(top);
        return top;
    }

    public Node? PeekScreen() => _stacks.LastOrDefault();

    /// <summary>Takes a popup's own entry off the stack, so that closing one twice never costs another its place.</summary>
    public void Remove(Node popup)
    {
        if (!_stacks.Remove(popup)) return;

        LogData.Log("Pop screen :- " + popup.Name);
        ReportChange();
    }

    /// <summary>Brings the no-internet panel back on top when the daily break has covered it.</summary>
    public void UpdateStacks()
    {
        if (_stacks is not [{ Name: "NoInternet" } noInternet, .., { Name: "DailyBreak" }]) return;

        Remove(noInternet);
        PushScreen(noInternet);
    }

    public void LeavePanel(Node popup) => UIExtension.Animate(popup);

    private static void ReportChange()
    {
        if (IsInLevel) OnStackUpdate.Raise();
    }
}
