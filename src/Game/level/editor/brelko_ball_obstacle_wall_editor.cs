/*
 * Turns the place and angle chosen for one wall into a WallObstacle, and shows a stored one again.
 */
namespace Vexmoor.Game;

/// <summary>The form's line for one wall.</summary>
public sealed class brelko_ball_obstacle_wall_editor : PlaceRow
{
    /// <summary>A new table's <see cref="TableData.WallRotation"/>, in words.</summary>
    private static readonly string[] Angles = ["Along the table", "Across the table", "Rising", "Falling"];

    /// <summary>
    /// Its index goes into the record as ObstacleIndex, so reordering Angles would change what
    /// saved walls show here.
    /// </summary>
    private readonly ChoiceBox obstacle_rotation_index;

    public brelko_ball_obstacle_wall_editor(int number) : base("Wall", number) =>
        Choices.Add(obstacle_rotation_index = EditorForm.Choice($"{Name} angle", Angles, width: 360));

    /// <summary>
    /// Numbers are read through the caller's reader, which gathers faults for the whole form.
    /// </summary>
    public WallObstacle Read(NumberReader numbers) =>
        new() { Position = new Vector3(numbers.Place(Spot), 0), ObstacleIndex = obstacle_rotation_index.Index };

    public void RestoreData(WallObstacle wall)
    {
        Spot.Show(wall.Position);
        obstacle_rotation_index.Index = wall.ObstacleIndex;
    }
}
