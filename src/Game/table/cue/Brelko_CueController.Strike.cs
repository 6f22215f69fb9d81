namespace Vexmoor.Game;

/// <summary>From the armed strike to the cue ball's first contact.</summary>
public sealed partial class Brelko_CueController : IContactListener
{
    private const float _cuepower = 9;
    private const float _AdditonalPower = 36;
    private const float ForcePerPower = _AdditonalPower * ((_cuepower + 1) * 0.001f + 0.03f);
    private const float LeastPower = 2;
    private const float LoudestForce = 1.8f;
    private const float MostSpinInPlay = 100;
    private const float LeastFullBallDistance = 0.5f;
    private const float SpinAngularDamping = 0.75f;
    private const float SpinLinearDamping = -0.075f;

    private Vector3 _startposition;
    private Vector2 _circleshotposition;
    private Vector2 _shotdirection;
    private bool isFistShoot;

    /// <summary>A strike is armed and waits for the next fixed step.</summary>
    public bool _isshouldnot { get; set; }

    /// <summary>The cue has come forward; on until the turn ends.</summary>
    public bool _isstartedshoot { get; set; }

    /// <summary>A shot is in flight, so the turn loop is watching for the balls to stop.</summary>
    public bool _isdatasent { get; set; }

    /// <summary>From the strike until the turn ends.</summary>
    public bool _isballmoving { get; private set; }

    /// <summary>Despite its name, on while the turn is <b>not</b> complete.</summary>
    public bool _isturncomplete => _isballmoving;

    /// <summary>From the strike until the controls are back.</summary>
    public bool _isturninprocess { get; private set; }

    /// <summary>The cue ball has touched something since the strike.</summary>
    public bool IsFirstCollision { get; set; }

    /// <summary>The power of the strike, from the stick.</summary>
    public float _stepcounter { get; set; }

    /// <summary>Where the tip meets the ball, from its centre and in the world's axes.</summary>
    public Vector3 _trickshotposition { get; set; }

    public bool HasSpin => _trickshotposition.LengthSquared() >= 1e-10f;

    public int TotalBallShootCount { get; set; }

    private bool CanStrike => _isshouldnot && _stepcounter > 0 && !Hud._IsGameCompleted && !State.isWhiteBallPoted;

    public void OnContact(Contact contact)
    {
        // Whatever it was, the ball has left the line that the sweep follows.
        Node.Layer = TableLayers.CueBall;

        if (contact.Other.Node.Get<Brelko_PositionHandle>() is { } ball) MeetBall(ball);
        else if (contact.Other.Node.IsBumper) IsFirstCollision = true;
    }

    /// <summary>An obstacle has taken the cue ball off the aim line, so it must meet the other balls by itself.</summary>
    public void CountFirstContact() => (Node.Layer, IsFirstCollision) = (TableLayers.CueBall, true);

    private void ShootTheBallWithForce()
    {
        if (!CanStrike) return;

        BeginTurn();
        Brelko_UndoHandler.Instance.CollectData();
        Strike(AimDirection * (Math.Max(_stepcounter, LeastPower) * ForcePerPower));
        HideAimingControls();
        (_isshouldnot, _isdatasent) = (false, true);
        Hud.leave_buttons.Interactable = false;
    }

    private void BeginTurn()
    {
        FadeOutRotator();
        Brelko_StrikeHandler.Instance.HighlightBallPotedCounterReset();
        if (Tutorial.IsScreenCompleted) EndFirstLesson();

        OnTurnStart.Raise();
        TaskHandler.Existing?.shotball();
        _isballmoving = _isturninprocess = true;
        TotalBallShootCount++;
        _Brelko_PositionHandle.IsPositionChanged = true;
        Brelko_Analysis.Instance.IsStartAnalyzing = true;
    }

    private static void EndFirstLesson()
    {
        Prefs.SetFlag(Brelko_TutorialHandle.ReachedLastShotKey);
        Tutorial.IsTutorialEnable = false;
        Brelko_SliderSequence.Instance.Pad.Interactable = true;
    }

    private void Strike(Vector2 force)
    {
        foreach (var ball in Turns._SpawnBalls)
        {
            (ball.Rb.MaxAngularSpeed, ball.m_collider.Material) = (MostSpinInPlay, TableMaterials.Ball);
        }

        (_startposition, _circleshotposition, _shotdirection) = (Node.WorldPoint, _endposition, force.Unit);
        var isBonusLevel = Level._CurrentLevelData.LevelEaseMode == LevelEaseMode.BonusLevel;
        if (_isballcollision && !isBonusLevel) Node.Layer = TableLayers.CueBallInFlight;

        Sounds.Play(TableSound.CueCollision, (Math.Abs(force.X) + Math.Abs(force.Y)) / LoudestForce);
        Hud.stopSound();

        _Rb.Collider.Enabled = true;
        _Rb.Velocity = Vector2.Zero;
        _Rb.AddForceAt(force, Node.WorldPoint + _trickshotposition);
        checkFirstCollision(force.Length() * Time.FixedStep / _Rb.Mass);
    }

    private void HideAimingControls()
    {
        IsBallInHand = false;
        _TargetLines.Active = false;

        var isVeryFirstShot = LevelIndex == 0 && !isFistShoot;
        isFistShoot = true;
        ShotPowerIndicator.HideControl(isVeryFirstShot);
    }

    /// <summary>Puts the cue ball exactly on the ghost ball when it gets there, so that the hit is the one shown.</summary>
    private void checkFirstCollision(float speed)
    {
        if (!_isballcollision || Node.Layer != TableLayers.CueBallInFlight) return;

        // A ball is caught a step early: in flight the cue ball passes through it, and could reach a cushion just behind.
        var travelled = Vector2.Distance(_startposition.XY, Node.WorldPosition);
        if (SweepBall(_startposition, _shotdirection, travelled + speed * Time.FixedStep) is not { } hit) return;
        if (hit.Distance > travelled && !hit.Node.IsBall) return;

        (Node.Layer, _isballcollision) = (TableLayers.CueBall, false);
        if (hit.Node.Tag != TableTags.MoveablePocket) Node.WorldPosition = _circleshotposition;
    }

    private void MeetBall(Brelko_PositionHandle ball)
    {
        _Brelko_PositionHandle.StopTweening();
        if (IsFirstCollision) return;

        IsFirstCollision = true;
        if (_BallDistance > LeastFullBallDistance && ball.HitCounts == 0)
        {
            _Brelko_PositionHandle.CheckDrag(getangle(ball.Node.WorldPosition));
        }

        if (ball == CurrentHitBall) pocket_founded = false;
        if (HasSpin) (_Rb.AngularDamping, _Rb.LinearDamping) = (SpinAngularDamping, SpinLinearDamping);
    }

    /// <summary>The cut: the degrees between the way the cue ball came and the way from it to a point.</summary>
    private float getangle(Vector2 point) =>
        Math.Abs(Geometry.DeltaAngle((Node.WorldPosition - _startposition.XY).Angle, (point - Node.WorldPosition).Angle));
}
