/*
 * Shows one ball's record in three controls and reads it back from them, while the ball's place
 * stays in the inherited Spot and is not part of Record.
 */
namespace Vexmoor.Game;

/// <summary>The form's line for one ball.</summary>
public sealed class brelko_BallEditor : PlaceRow
{
    private static readonly string[] Hits = EditorForm.Counting(0, LevelRules.MostHits + 1);
    /// <summary>
    /// Any takes index 0, so face 3 has index 3 and the index can be stored as the face number.
    /// </summary>
    private static readonly string[] Faces = ["Any", .. EditorForm.Counting(1, BallSets.Count)];

    private readonly ChoiceBox ball_hitcount;
    private readonly ChoiceBox ball_texture_id;
    private readonly Switch obstacle_ball_toggle;

    public brelko_BallEditor(int number) : base("Ball", number)
    {
        Choices.Add(ball_hitcount = EditorForm.Choice($"{Name} hits", Hits, width: 96));
        Choices.Add(ball_texture_id = EditorForm.Choice($"{Name} face", Faces, width: 116));
        Choices.Add(obstacle_ball_toggle = new Switch($"{Name} obstacle").Scaled(0.8f));
    }

    public BallData Record => new()
    {
        BallHitCounter = ball_hitcount.Index,
        BallsID = ball_texture_id.Index,
        IsObstacleBall = obstacle_ball_toggle.IsOn,
    };

    /// <summary>
    /// The face must be counted from 1, as in a file; one counted from 0 would show the face before
    /// it.
    /// </summary>
    public void RestoreData(Vector3 place, BallData ball)
    {
        Spot.Show(place);
        (ball_hitcount.Index, ball_texture_id.Index) = (ball.BallHitCounter, ball.BallsID);
        obstacle_ball_toggle.IsOn = ball.IsObstacleBall;
    }
}
