namespace Vexmoor.Game;

/// <summary>One coin on its way to a counter. It is only a show, in real time: the caller grants the coins.</summary>
public sealed class Vexmoor_RewardCoins : Component
{
    private const float ScatterSeconds = 1;
    private const float NearestScatter = 90;
    private const float FarthestScatter = 160;
    private const float SecondsBeforeFlight = 0.45f;
    private const float SwingSecondsPerUnit = 0.3f * 0.575f * 0.65f;
    private const float SweepSecondsPerUnit = 0.3f * 0.525f * 0.65f;
    private const float DelayStretch = 1.25f;
    private const float FadeSeconds = 0.2f;

    // Shares of the way from the target to the coin. They add up to (-1, -1), and their unequal times bend the path.
    internal static readonly Vector2 Swing = new(5, -1.5f);
    internal static readonly Vector2 Sweep = new(-6, 0.5f);

    private static readonly Ease Scatter = Ease.OutBackBy(5);

    private Routine? _flight;

    public required Node TrailParticle { get; init; }

    public required Node coin_renderer { get; init; }

    public required Node coin_shadow_renderer { get; init; }

    /// <summary>Without a completion action, it is for the caller to clear the main screen's <c>IsAnimationPlaying</c>.</summary>
    public void AddCoins(float SetDelayed, Node TargetParent, Particles? TargetParticle, Action? OnAnimationComplete)
    {
        MainScreen.Existing?.IsAnimationPlaying = true;

        Node.ScaleTo(1, ScatterSeconds).InRealTime();
        Node.MoveTo(Dice.Direction() * Dice.Range(NearestScatter, FarthestScatter), ScatterSeconds).Eased(Scatter).InRealTime();
        _flight = StartRoutine(Fly(SetDelayed, TargetParent, () => Land(TargetParent, TargetParticle, OnAnimationComplete)));
    }

    /// <summary>The coin stays where it is, and its completion action never runs.</summary>
    public void StopSequence()
    {
        _flight?.Stop();
        Node.StopTweens();
    }

    private IEnumerable<Wait> Fly(float delay, Node target, Action land)
    {
        yield return Wait.RealSeconds(SecondsBeforeFlight);

        TrailParticle.Active = true;
        Node.StopTweens();

        var away = Node.WorldPosition - target.WorldPosition;
        var seconds = away.Length() * SwingSecondsPerUnit + delay * DelayStretch;
        Node.MoveByWorld(away * Sweep, away.Length() * SweepSecondsPerUnit + delay * DelayStretch).InRealTime();
        Node.MoveByWorld(away * Swing, seconds).InRealTime().OnComplete(land);
        coin_renderer.FadeTo(0, FadeSeconds).Delayed(Math.Max(0, seconds - FadeSeconds)).InRealTime();
        coin_shadow_renderer.FadeTo(0, 0.1f).Delayed(delay / 4);
    }

    private void Land(Node target, Particles? glitter, Action? done)
    {
        if (done is not null)
        {
            MainScreen.Existing?.IsAnimationPlaying = false;
            done();
        }

        Vexmoor_AudioManager.Existing?.Play(InterfaceSound.IncCoins);
        if (glitter is { IsPlaying: false }) glitter.Play();
        Punch(target);
        Node.Active = false;
    }

    private static void Punch(Node target)
    {
        var (punched, seconds) = target.Children is [var first, ..] ? (first, 0.1f) : (target, 0.15f);

        // Punches overlap, and each takes the scale that it finds for its rest.
        punched.PunchScale(0.2f, seconds, vibrato: 5, elasticity: 0.5f)
            .InRealTime()
            .OnComplete(() => punched.Scale = Vector2.One);
    }
}
