namespace Vexmoor.Game;

/// <summary>A loaded card, good for one show: opened, the game covered, the game uncovered, earned, closed.</summary>
public sealed class FullScreenAd(AdFormat format)
{
    /// <summary>The card is up, a frame after the show.</summary>
    public event Action? Opened;

    public event Action? Earned;

    public event Action? Closed;

    public event Action? FailedToShow;

    public bool CanShow { get; private set; } = true;

    /// <summary>An app-open advert answers a return to the game, so one that caused another would never end.</summary>
    private bool CoversGame => format != AdFormat.AppOpen;

    public void Show()
    {
        var canPresent = CanShow && !AdClient.Current.HasScreen && AdClient.Source.CanPresent;
        CanShow = false;
        if (!canPresent)
        {
            Dispatcher.Main.Post(() => FailedToShow?.Invoke());
            return;
        }

        // The card is up at once, so that the second half of a double click cannot reach the game.
        AdClient.Current.Present(leave => TipCardView.Build(format, AdClient.Current.NextTip(), leave), Finish);
        Dispatcher.Main.Post(Open);
    }

    private void Open()
    {
        LogData.Log($"{format} advert opened.");
        if (CoversGame) Runtime.Current.SetCovered(true);
        Opened?.Invoke();
    }

    private void Finish(bool isEarned)
    {
        if (CoversGame) Runtime.Current.SetCovered(false);
        if (isEarned && Earned is not null) Log.Guard(Earned);
        Closed?.Invoke();
    }
}
