namespace Vexmoor.Game;

/// <summary>
/// The game's own advert network, whose adverts are playing tips. It answers on a later frame, never inside the call that asks.
/// </summary>
public sealed class AdClient
{
    private int _tipsShown;
    private Node? _sheet;

    public static AdClient Current => Runtime.Current.Get<AdClient>();

    /// <summary>A card or the consent form is over the game.</summary>
    public bool HasScreen => _sheet is not null;

    internal static AdSource Source => Runtime.Current.Get<AdSource>();

    public static void Initialize(Action<bool> done) => Dispatcher.Main.Post(() => done(Source.CanStart));

    /// <param name="done">Gets the advert, or none.</param>
    public static void Load(AdFormat format, string unitId, Action<FullScreenAd?> done) =>
        Request(format, unitId, isFilled => done(isFilled ? new FullScreenAd(format) : null));

    internal static void Request(AdFormat format, string unitId, Action<bool> done) => Timers.After(Source.LoadSeconds, () =>
    {
        var isFilled = !string.IsNullOrEmpty(unitId) && Source.Fills(format);
        if (!isFilled) LogData.LogError($"No {format} advert for the unit '{unitId}'.");
        done(isFilled);
    });

    /// <summary>Lays a sheet over the game until the frame after the player's answer. Only the first answer counts.</summary>
    internal void Present(Func<Action<bool>, Node> build, Action<bool> answered)
    {
        if (HasScreen) return;

        var isAnswered = false;
        _sheet = build(answer =>
        {
            if (!isAnswered) Dispatcher.Main.Post(() => Dismiss(answered, answer));
            isAnswered = true;
        });
        Runtime.Current.Root.Add(_sheet);
    }

    /// <summary>Tips come in turn, from a start that moves on with the level, and so spend none of the game's dice.</summary>
    internal Tip NextTip() => Tips.All[Math.Abs(Data.CurrentLevelIndex() + _tipsShown++) % Tips.All.Count];

    private void Dismiss(Action<bool> answered, bool answer)
    {
        _sheet?.Destroy();
        _sheet = null;
        answered(answer);
    }
}
