namespace Vexmoor.Game;

/// <summary>The player's side of a shot, on the cue ball: aiming, the strike, the end of the turn and ball in hand.</summary>
public sealed partial class Brelko_CueController : SceneSingleton<Brelko_CueController>
{
    public static readonly GameEvent OnTurnStart = new();

    public required Node _CueHandle { get; init; }
    public required Node _CueBallHand { get; init; }
    public required Node _TargetLines { get; init; }
    public required Node _line03 { get; init; }
    public required Node _DirectionFlow { get; init; }
    public required CheckOverlapPosition OverlapSphere { get; init; }
    public bool _isservicestart { get; set; } = true;
    public bool _iscanshowcontroller { get; set; }
    public bool _isdatasent { get; set; }
    public bool _isturninprocess { get; set; }
    public bool IsFirstCollision { get; set; }
    public bool IsBallInHand { get; set; }
    public Vector3 _trickshotposition { get; set; }
    public bool HasSpin => _trickshotposition.LengthSquared() >= 1e-10f;

    public void ShowControl() { }
    public void HideAllControllers() { }
    public void ActiveWhiteBalls() { }
    public void SetCueBallHandPosition() { }
    public void ShuffleBall() { }
    public void FadeOutRotator() { }
}
