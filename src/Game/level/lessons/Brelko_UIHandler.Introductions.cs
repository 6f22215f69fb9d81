/*
 * Slots for the feature panels, read by the dismissal code when it closes them; a slot left null
 * is passed over without error, though the stored flags still change.
 */
namespace Vexmoor.Game;

// The panels that introduce a feature.
public sealed partial class Brelko_UIHandler
{
    public Node? _PotBallsTutorialPanel { get; set; }
    public Node? _BonusCoinTutorialPanel { get; set; }
    public Node? _OnBallAtATimeTutorialPanel { get; set; }
    /// <summary>
    /// Two separate running flags can each lead to this panel being closed.
    /// </summary>
    public Node? _HightlightPocketTutorialPanel { get; set; }
    public Node? _DoubleHitTutorialPanel { get; set; }
    public Node? _WindTutorialPanel { get; set; }
    public Node? _MagnetTutorialPanel { get; set; }
    public Node? _PortleTutorialPanel { get; set; }
    public Node? _ObstacleWallTutorialPanel { get; set; }
    public Node? _MoveableWallTutorialPanel { get; set; }
    public Node? _ObstacleBallTutorialPanel { get; set; }
    public Node? _CueBallInHandTutorialPanel { get; set; }
}
