namespace Vexmoor.Game;

/// <summary>A board on which a small table shows what a feature does. Few are seen, so each is made when shown.</summary>
internal sealed class IntroductionCard : Node
{
    private const float Width = 1130;

    public IntroductionCard(Func<Tip> demo) : base("Introduction")
    {
        Active = false;
        Attach(new Filler(demo));
    }

    /// <summary>Says that a click anywhere will do. It sits under the words of its board or plate, clear of the controls.</summary>
    public static Label Prompt(string text)
    {
        var label = new Label(text, TextStyle.Number.In(Palette.Gold));
        var breathe = new Clip("Breathe", 1.6f).Fade(label, (0, 1), (0.8f, 0.55f), (1.6f, 1)).Looped();
        return label.With(new Animator(breathe) { InRealTime = true });
    }

    private sealed class Filler(Func<Tip> demo) : Component
    {
        protected override void OnStart()
        {
            var (tip, dim) = (demo(), new Dim());
            var board = new PopupBoard(tip.Title, Width).At(0, Space.Large);
            board.Body.Add(TipDemo.Build(tip));
            board.Body.Add(new Label(tip.Text, TextStyle.Body) { MaxWidth = board.InnerWidth, Wraps = true });
            board.Body.Add(Prompt("Click to play"));

            var open = new Clip("Open", 0.4f)
                .Fade(dim, (0, 0), (0.25f, Dim.Usual))
                .Scale(board, (0, 0.6f), (0.4f, 1, Ease.OutBack));
            Node.AddRange([dim, board]);
            Node.Attach(new Animator(open) { InRealTime = true });
        }
    }
}
