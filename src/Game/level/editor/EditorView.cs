/*
 * Build makes a new form, binds its events, sets its controls out on a panel, and adds last the
 * editor itself, which is handed that form. Clicks and changes then go to brelko_LevelEditor,
 * except that dropping a wall goes straight to the level handler and so to the table in play. The
 * rows and panels belong to EditorForm; here they only get their captions, headings and order.
 */
namespace Vexmoor.Game;

/// <summary>Lays out the level editor: its form, and the key that slides the form off the table and back.</summary>
internal static class EditorView
{
    private const float Height = 1050;
    /// <summary>
    /// Centred at 70, the list reaches from 430 down to -290, between the title at 456 and the
    /// status line at -312; a taller one would run into them.
    /// </summary>
    private const float ListHeight = 720;
    private const float CaptionWidth = 108;
    private const float FrameWidth = 44;

    /// <summary>
    /// Looked up inside each handler as it runs, because Build binds the handlers before it creates
    /// the editor.
    /// </summary>
    private static brelko_LevelEditor Editor => brelko_LevelEditor.Instance;

    public static Node Build()
    {
        var form = new EditorForm();
        Bind(form);
        form.Add(new Panel(PanelStyle.Frame, EditorForm.Width, Height)
        {
            new Label("Level editor", TextStyle.Heading).At(0, 456),
            Settings(form).Named("Editor settings").At(0, 70),
            form.Status.At(0, -312),
            Actions().At(0, -406),
        }.Blocking().At((EditorForm.Width - Canvas.Width) / 2 + Space.Small, 0));

        return new Canvas("Editor", SortOrders.Effects)
        {
            form,
            new IconButton("Show or hide the form", Icons.Pencil, ButtonStyle.Gold, () => form.Slide(!form.IsOut)).At(876, -470),
            new brelko_LevelEditor { Form = form },
        };
    }

    private static void Bind(EditorForm form)
    {
        form.total_balls.EditEnded += _ => Editor.on_total_ball_changed();
        foreach (var choice in new[] { form.table_data, form.ball_ease_position, form.obstacle_wall_dropdown })
        {
            choice.Changed += _ => Editor.CheckOnValueChanged();
        }
    }

    /// <summary>
    /// Two lines, each with a caption of 108 and a control of 230, take 676 of the 732 inside the
    /// frame, which leaves 56 for the tiny gaps.
    /// </summary>
    private static ScrollPane Settings(EditorForm form) => new(EditorForm.Width - 2 * FrameWidth, ListHeight)
    {
        new Grid(columns: 2, Space.Tiny)
        {
            Line("Label", form.level_ease_dropdown), Line("Table", form.table_data),
            Line("Balls", form.total_balls), Line("Shots", form.total_moves),
            Line("Places", form.ball_ease_position), Line("Set", form.ball_types),
            Line("Game", form.game_types), Line("Forces", form.obstacle_select_dropdown),
            Line("Cue ball", form.CueBallPlace), Line("Extras", form.obstacle_wall_dropdown),
        },
        form.TrackPanel.Holding(Line("Track", form.moveable_pocket_dropdown)),
        form.WallPanel.Holding(Heading("Walls: x, y, angle", "Add wall", () => Editor.Add_Obstacle_Wall()), form.WallRows),
        form.BallPanel.Holding(
            Heading("Balls: x, y, hits, face, obstacle", "Add ball", () => Editor.Add_SpawnBall()), form.BallRows),
        form.RandomPanel.Holding(new Label("The balls go to free places, new ones each time.", TextStyle.Note)),
    };

    private static Grid Actions() => new(columns: 3, Space.Tiny)
    {
        Key("Play level", ButtonStyle.Green, () => Editor.LoadLevel()),
        Key("Save form", ButtonStyle.Blue, () => Editor.LocalSave()),
        Key("Restore", ButtonStyle.Gold, () => Editor.RestorData()),
        Key("Start over", ButtonStyle.Red, () => Editor.restart()),
        Key("Save table", ButtonStyle.Blue, () => Editor.SaveData()),
        Key("Drop a wall", ButtonStyle.Pink, () => Brelko_LevelHandler.Instance.Add_ObstacleWall()),
    };

    private static Button Key(string text, ButtonStyle style, Action onClick) => new Button(text, style, onClick).Sized(228, 64);

    /// <summary>
    /// The right-aligned text ends at the right edge of its fixed box, 54 from the centre, so
    /// captions of different lengths all stop beside their controls.
    /// </summary>
    private static Row Line(string caption, Node control) => new(Space.Tiny)
    {
        new Node { new Label(caption, TextStyle.Note.Right).At(CaptionWidth / 2, 0) }.Sized(CaptionWidth, EditorForm.LineHeight),
        control,
    };

    private static Row Heading(string columns, string addText, Action add) => new(Space.Medium)
    {
        new Label(columns, TextStyle.Heading.OfSize(28)),
        new Button(addText, ButtonStyle.Green, add).Sized(170, 54),
    };
}
