namespace Vexmoor.Game;

/// <summary>The banner's own room, above the canvas. The game's view draws back to let it in, so it covers nothing.</summary>
internal sealed class BannerStrip : SceneSingleton<BannerStrip>
{
    private const float SlideSeconds = 0.25f;

    private bool _isOpen;

    /// <summary>Stands on the canvas's top edge.</summary>
    public required Node Strip { get; init; }

    public required Action<Tip> ShowTip { get; init; }

    public void Open()
    {
        if (_isOpen) return;

        if (!Strip.Active) ShowTip(AdClient.Current.NextTip());
        (_isOpen, Strip.Active) = (true, true);
        SlideTo(Strip.Size.Y);
    }

    public void Close()
    {
        if (!_isOpen) return;

        _isOpen = false;
        SlideTo(0).OnComplete(Strip.SetDisable);
    }

    private Tween SlideTo(float height)
    {
        Node.StopTweens();
        return Tween.Value(Node, Runtime.Current.StripHeight, height, SlideSeconds, value => Runtime.Current.StripHeight = value)
            .Eased(Ease.OutCubic).InRealTime();
    }
}
