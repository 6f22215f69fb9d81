namespace Vexmoor.Game;

/// <summary>Blows up the first object ball that touches it, which then counts as potted. The cue ball rolls over it.</summary>
public sealed class Brelko_BallExploder : Component, IContactListener
{
    private const float SlowTimeScale = 0.5f;
    private const float SlowSeconds = 0.5f;
    private const float CoinDelay = 1;
    private const float WinCheckDelay = 1;
    private const float BlastVolume = 0.8f;

    private Vector2 StartPosition;

    /// <summary>When, in real seconds, the slow motion is over.</summary>
    private double _slowUntil = double.PositiveInfinity;

    public required Collider Plate { get; init; }

    /// <summary>What is seen until it goes off, burning fuse and all.</summary>
    public required Node Bomb { get; init; }

    /// <summary>Plays the explosion at a place.</summary>
    public required Action<Vector2> ShowBlast { get; init; }

    public bool IsBallRemoved { get; private set; }

    private static Brelko_PlayingHandler Playing => Brelko_PlayingHandler.Instance;

    public void OnContact(Contact contact)
    {
        if (IsBallRemoved || ShotGuards.AreBallsBeingPlaced) return;
        if (contact.Other.Node.Get<Brelko_PositionHandle>() is not { IsWhiteBall: false } ball) return;

        SlowMotion();
        (IsBallRemoved, Plate.Enabled, Bomb.Active) = (true, false, false);
        StartPosition = ball.Node.WorldPosition;
        ShowBlast(StartPosition);
        Brelko_AudioManager.Instance.Play(TableSound.HitExplosion, BlastVolume);
        ball.HitRemove();
        Brelko_UIHandler.Instance.UpdateBallText();
        CallAfter(CoinDelay, SpawnCoin);
    }

    protected override void OnStart() => Collisions.SetBetween(Plate, Playing.CueBall.m_collider, collide: false);

    /// <summary>
    /// A popup opened in the slow motion (the cue store, an advert) brings its time scale back when it closes, after the slow
    /// motion has ended; nothing else slows the table to this pace.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Time.RealNow > _slowUntil && Time.Scale == SlowTimeScale) Normal();
    }

    /// <summary>A popup that has set its own pace meanwhile keeps it.</summary>
    private static void Normal()
    {
        if (Time.Scale == SlowTimeScale) Time.Scale = Brelko_TimeManager.TimeScale;
    }

    /// <summary>The fixed step is left alone, because the strength of every strike depends on it.</summary>
    private void SlowMotion()
    {
        Time.Scale = SlowTimeScale;
        _slowUntil = Time.RealNow + SlowSeconds / SlowTimeScale;
        CallAfter(SlowSeconds, Normal);
    }

    private void SpawnCoin()
    {
        Brelko_CoinHandler.Instance.ScaleTo(StartPosition);
        CallAfter(WinCheckDelay, CheckForWin);
    }

    /// <summary>With balls still to pot, or the win already seen, this would end a turn that nobody played.</summary>
    private void CheckForWin()
    {
        if (Playing._RemainingBalls.Count > 0 || Brelko_UIHandler.Instance._IsWinning) return;

        Brelko_CueController.Instance._isdatasent = true;
        Playing.CheckBalls();
    }
}
