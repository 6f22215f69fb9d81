/*
 * Checks the burst of coins that flies from a start node to a counter: its timing, sounds,
 * completion callback and clean-up. The host shows just those nodes and a SoundView, so nothing
 * else moves. Play starts a burst whose callback raises _completions, while Chinks counts landings
 * by their sound.
 */
namespace Vexmoor.Game.Tests;

public sealed class CoinBurstTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Showing(() => new Node
    {
        SoundView.Build(),
        new Canvas("Screen") { new Node("Start").At(100, -200), new Node("Counter") { new Node("Icon") }.At(-800, 460) },
    });

    private int _completions;

    /// <summary>
    /// Matching the end of the name accepts whatever stands before it in the recorded sound.
    /// </summary>
    private int Chinks => _host.Sounds.Heard.Count(sound => sound.EndsWith(InterfaceSound.IncCoins, StringComparison.Ordinal));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Every_coin_lands_on_the_counter_in_real_time_and_only_the_first_completes(float timeScale)
    {
        var (counter, burst) = (_host.Shown("Counter"), Play(8));
        var firstCoin = _host.Runtime.Root.Find("FlyingCoin")!;
        // Scale 0 would freeze anything on game time and 2 would halve the flight, yet both cases
        // must meet the same deadlines.
        Time.Scale = timeScale;

        _host.Run(1);
        Assert.Equal(0, _completions);
        _host.RunUntil(() => !firstCoin.Active, timeout: 1.5);
        Assert.True(Vector2.Distance(firstCoin.WorldPosition, counter.WorldPosition) < 0.01f);

        _host.RunUntil(() => !burst.IsFlying, timeout: 2);
        // The extra 0.3 seconds let the icon return to its normal size before it is measured.
        _host.Run(0.3);
        Assert.Equal((1, 8), (_completions, Chinks));
        Assert.Equal(Vector2.One, _host.Shown("Icon").Scale);
        Assert.Empty(_host.Shown("Start").Children);
    }

    /// <summary>
    /// Both moments fall within the first second, before any coin is expected to land.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.8)]
    public void A_stopped_burst_makes_no_sound_and_completes_nothing(double seconds)
    {
        var burst = Play(5);
        _host.Run(seconds);

        burst.Stop();
        _host.Run(5);

        Assert.Equal((0, 0), (_completions, Chinks));
    }

    private CoinBurst Play(int count) =>
        CoinBurst.Play(_host.Shown("Start"), count, _host.Shown("Counter"), onFirstArrival: () => _completions++);
}
