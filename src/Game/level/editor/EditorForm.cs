/*
 * Creates the level editor's input controls, panels and status line along with the drawer that
 * carries them, but places none of them: EditorView sets them out on the panel and ties their
 * events to the editor. The static helpers also make the boxes of PlaceFields and of the ball
 * rows, which keeps their line height the same as the form's. News and faults share one status
 * line, so a later message replaces an earlier one.
 */
namespace Vexmoor.Game;

/// <summary>The editor's controls, in a drawer that slides out to the left. <see cref="EditorView"/> lays them out.</summary>
public sealed class EditorForm() : Drawer("Editor form", away: new Vector2(-Width - Space.Huge, 0))
{
    public const float Width = 820;
    public const float LineHeight = 48;

    private const float ControlWidth = 230;

    public ChoiceBox level_ease_dropdown { get; } = Choice("Label", ["Easy", "Hard", "Super hard", "Bonus"]);

    public ChoiceBox table_data { get; } = Choice("Table kind", Counting(0, TableTemplates.All.Count));

    public TextBox total_balls { get; } = Field("Ball count");

    public TextBox total_moves { get; } = Field("Shot count");

    public ChoiceBox ball_ease_position { get; } = Choice("Places", ["Fixed", "Random"]);

    public ChoiceBox ball_types { get; } = Choice("Ball set", ["Striped", "Solid", "Snooker"]);

    public ChoiceBox game_types { get; } = Choice("Game", ["Normal", "Lit pocket", "One ball"]);

    public ChoiceBox obstacle_select_dropdown { get; } = Choice("Forces", ["None", "Portals", "Wind", "Wind, portals", "Magnet"]);

    public ChoiceBox obstacle_wall_dropdown { get; } = Choice("Extras", ["None", "Walls", "Moving pocket", "Both"]);

    public ChoiceBox moveable_pocket_dropdown { get; } = Choice("Track", []);

    /// <summary>
    /// Two fields and the tiny gap between them add up to ControlWidth, so the pair takes the same
    /// space as a single control.
    /// </summary>
    public PlaceFields CueBallPlace { get; } = new("Cue ball", (ControlWidth - Space.Tiny) / 2);

    public Column BallRows { get; } = new();

    public Column WallRows { get; } = new(Space.Tiny);

    public Column BallPanel { get; } = new(Space.Tiny);

    public Column RandomPanel { get; } = new();

    public Column WallPanel { get; } = new(Space.Tiny);

    public Column TrackPanel { get; } = new();

    public Label Status { get; } = new("", TextStyle.Note) { Name = "Editor status", MaxWidth = Width - 2 * Space.Huge };

    /// <summary>
    /// The second argument is how many, not the last number: Counting(1, 3) gives 1, 2 and 3, and a
    /// count of zero gives an empty list.
    /// </summary>
    public static string[] Counting(int first, int count) => [.. Enumerable.Range(first, count).Select(number => $"{number}")];

    public static ChoiceBox Choice(string name, string[] options, float width = ControlWidth) =>
        new(name, width, options, height: LineHeight);

    public static TextBox Field(string name, float width = ControlWidth, string text = "") =>
        new(name, width, height: LineHeight) { Text = text };

    public void Report(string news) => Say(news, Palette.Meadow);

    public void Complain(string fault) => Say(fault, Palette.Berry);

    private void Say(string text, Ramp ramp)
    {
        (Status.Text, Status.Style) = (text, TextStyle.Note.In(ramp.Lip));
        Status.Bump();
    }
}
