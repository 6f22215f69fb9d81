namespace Vexmoor.Game;

/// <summary>A shown coin count, which jumps or climbs to the balance. A new change takes over from a climb.</summary>
internal sealed class CoinCounter(Action<int> show)
{
    private Tween? _climb;

    public void ShowBalance()
    {
        _climb?.Stop();
        show(Data.TotalCoins());
    }

    /// <summary>The climb ends with the scene that shows it.</summary>
    public void CountUp(int from, float seconds)
    {
        _climb?.Stop();
        _climb = Tween.Value(SceneLoader.ActiveRoot, 0, 1, seconds, ShowShare);

        void ShowShare(float share) => show((int)double.Lerp(from, Data.TotalCoins(), share));
    }
}
