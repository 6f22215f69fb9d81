namespace Vexmoor.Game;

/// <summary>The player's side of a shot, on the cue ball: aiming, the strike, the end of the turn and ball in hand.</summary>
public sealed partial class Brelko_CueController : SceneSingleton<Brelko_CueController>
{
    private const float StartVolume = 0.04f;

    /// <summary>At every strike, and when a power is used in its place.</summary>
    public static readonly GameEvent OnTurnStart = new();

    /// <summary>Lies on the cue ball, and its angle is the aim: its right axis points back along the cue.</summary>
    public required Node _CueHandle { get; init; }

    /// <summary>The cue on the table.</summary>
    public required Sprite _CueSprite { get; init; }

    /// <summary>Its small copy in the power stick.</summary>
    public required Sprite _CueHandleSprite { get; init; }

    public required Brelko_PowerHandle ShotPowerIndicator { get; init; }

    public Brelko_PositionHandle _Brelko_PositionHandle =>
        field ??= Node.Get<Brelko_PositionHandle>() ?? throw new InvalidOperationException($"{Node} is not a ball.");

    /// <summary>The cue may aim and strike. It may not while a potted cue ball waits to come back.</summary>
    public bool _isservicestart { get; set; } = true;

    /// <summary>The way the cue ball will go.</summary>
    public Vector2 AimDirection => -_CueHandle.Right;

    private Body _Rb => _Brelko_PositionHandle.Rb;

    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;
    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;
    private static Brelko_PlayingHandler Turns => Brelko_PlayingHandler.Instance;
    private static Brelko_LevelHandler Level => Brelko_LevelHandler.Instance;
    private static Brelko_TutorialHandle Tutorial => Brelko_TutorialHandle.Instance;
    private static Brelko_AudioManager Sounds => Brelko_AudioManager.Instance;
    private static int LevelIndex => Level._CurrentLevelID;

    public static void turnstart() => OnTurnStart.Raise();

    /// <summary>Dresses both cues as the stick that the player has chosen.</summary>
    public void SetStick()
    {
        if (StickStoreData.UserSelectedStick() is null) return;

        _CueSprite.Picture = _CueHandleSprite.Picture = StickStoreEventHandler.Instance.SelectedStickSprite();
    }

    public void SetLengthBooster() => IsLengthBooster = Level.IsLegnthBooster;

    protected override void OnEnable() => Listen(Brelko_PlayingHandler.OnTurnComplete, ResetData);

    protected override void OnStart()
    {
        var isAimPreset = Level._CurrentLevelData is { IsWhiteBallRotationFixed: true } or { is_trick_shots_enable: true };
        WhiteRotationupdate = LevelIndex > 1 && !isAimPreset;
        SetLengthBooster();
        State.IsWinning = State.iLost = false;
        PutCueAtBall();
        SetStick();
        Sounds.Play(TableSound.Start, StartVolume);
    }

    protected override void OnFixedStep()
    {
        ReadPointer();
        if (!ShotGuards.IsLightningSelected) Aim();
        checkFirstCollision(_Rb.Velocity.Length());
        ShootTheBallWithForce();
    }

    protected override void OnUpdate()
    {
        var isHintShowing = Tutorial.IsStickHintShowing || Tutorial.IsSliderHintShowing;
        if (isHintShowing && Keyboard.WentDown(Key.Escape)) Tutorial.ShowPowerMaskError();
    }

    private void PutCueAtBall() => _CueHandle.WorldPosition = Node.WorldPosition;
}
