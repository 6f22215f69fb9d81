namespace Vexmoor.Game;

/// <summary>The coin of a ball that has left the table. It is either a step of the combo or a pot's score, never both.</summary>
public sealed class Brelko_Coin : EarnedCoin
{
    private const float AppearDelay = 1.1f;
    private const float SwollenScale = 1.75f;
    private const float SwellSeconds = 0.5f;
    private const float HoverSeconds = 0.4f;

    /// <summary>The combo length that it carries.</summary>
    private int counts;

    public required bool IsComboHandle { get; init; }

    private Node Target => IsComboHandle ? Coins.ComboTargets : Coins.Targets;

    private Particles BlastEffects => IsComboHandle ? Coins.ComboExplosionParticle : Coins.CoinExplosionParticle;

    protected override void OnCreate()
    {
        Coins.Addqueue(this);
        CallAfter(AppearDelay, Fly);
    }

    private protected override void Pay()
    {
        Brelko_TutorialHandle.Instance.CheckScreenCompletion();
        BlastEffects.Play();
        if (IsComboHandle)
        {
            Brelko_StrikeHandler.Instance.UpdateComboCounts(counts);
        }
        else
        {
            Chink();
            Brelko_GameHandler.Instance.UpdateScore(GameConfig.Instance.default_data.constant_data.ball_pot_score);
        }

        if (!Target.IsTweening) Target.PunchScale(0.25f, 0.5f).InRealTime();
        Coins.StopService();
    }

    private void Fly()
    {
        // Coins of one shot all take the latest length, so a slow one cannot turn the counter back.
        counts = Coins.target_sequence_counts;
        Node.SetEnable();

        var time = TimeTo(Target);
        Node.ScaleTo(SwollenScale, SwellSeconds).OnComplete(() => Node.ScaleTo(1, 0.7f * time));
        Swerve(Target, 0.3f * time, 0.2875f * time, HoverSeconds).OnUpdate(Coins.StartService);
    }
}
