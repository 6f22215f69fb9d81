namespace Vexmoor.Game;

/// <summary>The cue on the table, as it slides along its own length.</summary>
public sealed partial class Brelko_PowerHandle
{
    /// <summary>The gap between the resting tip and the ball, which the thrust closes.</summary>
    public const float TipGap = 0.1f;

    private const float FullDraw = 2.5f;
    private const float HardPull = 0.6f;
    private const float HardThrustSeconds = 0.45f;
    private const float RecoilDelay = 0.01f;
    private const float EntranceDistance = 3;
    private const float EntranceSeconds = 1;
    private const float FadeSeconds = 0.5f;

    /// <summary>Its x is how far it is drawn back from rest.</summary>
    public required Node cueMain { get; init; }

    /// <summary>The game seconds from letting go of a pull to the strike.</summary>
    public static float ThrustSeconds(float pull) => pull > HardPull ? HardThrustSeconds : pull;

    public void SlideCueIn()
    {
        if (isCueTouch) return;

        cueMain.StopTweens(TweenPool.Side);
        (cueMain.Active, cueMain.Alpha, cueMain.Position) = (true, 0, new Vector2(EntranceDistance, 0));
        cueMain.MoveXTo(0, EntranceSeconds).Eased(Ease.OutCubic).InPool(TweenPool.Side);
        cueMain.FadeTo(1, EntranceSeconds).InPool(TweenPool.Side);
    }

    public void HideCueHandle() => cueMain.FadeTo(0, FadeSeconds);

    private void resetCue()
    {
        cueMain.StopTweens(TweenPool.Side);
        (cueMain.Alpha, cueMain.Position) = (1, Vector2.Zero);
    }

    private void DrawCueBack() => cueMain.Position = new Vector2(FullDraw * Gauge.Pull, 0);

    private void ThrustCue()
    {
        var (drawnTo, seconds) = (cueMain.Position.X, ThrustSeconds(Gauge.Pull));
        isShortTacking = true;
        cueMain.MoveXTo(-TipGap, seconds).Eased(Ease.Linear).InPool(TweenPool.Side).OnComplete(() =>
        {
            ShootBall();
            ReturnAndHit(drawnTo, seconds);
        });
    }

    private void ReturnAndHit(float drawnTo, float thrustSeconds)
    {
        cueMain.MoveXTo(drawnTo, 1.2f * thrustSeconds).Delayed(RecoilDelay).InPool(TweenPool.Side);
        cueMain.FadeTo(0, 1.2f * thrustSeconds).Delayed(RecoilDelay + 0.2f * thrustSeconds).InPool(TweenPool.Side);
    }
}
