namespace Vexmoor.Game;

/// <summary>
/// The popup of a level that is out of shots: first with the continue offer, and then with the failed view. The level editor
/// makes no offer, and says only that the shots are spent.
/// </summary>
public sealed class ResultPopup : Popup
{
    /// <summary>The board keeps its height while one view has gone and the other is still to come.</summary>
    private const float LeastHeight = 600;

    private readonly LevelWarning _warning = new();

    public ResultPopup(ContinueOffer offer, FailedView failed) : base(PopupTags.Result, title: "", onClose: StackManager.Back)
    {
        (Offer, Failed, Title.Name) = (offer, failed, "Result title");
        Add(new Column { offer.Hidden(), failed.Hidden(), EditorNote.Hidden() }.Sized(Board.InnerWidth, LeastHeight));
        Board.Ribbon.Add(_warning.At(0, -44));
        Balance = AddBalance();
    }

    public ContinueOffer Offer { get; }

    public FailedView Failed { get; }

    /// <summary>Stands in the offer's place in the level editor, until the close control brings the offer.</summary>
    public Node EditorNote { get; } = new Column(Space.Medium)
    {
        new Vignette(Icons.Cues, side: 180),
        new Label("The level is out of shots.", TextStyle.Heading),
        new Label("Close this for more shots.", TextStyle.Note.OfSize(30)),
    };

    public CounterPill Balance { get; }

    /// <param name="mode">Which line a bonus level shows in place of the boosters.</param>
    public void Dress(LevelEaseMode label, LevelMode mode)
    {
        var (skin, isBonus) = (LevelSkin.Of(label), label == LevelEaseMode.BonusLevel);
        Board.Recolor(skin.Frame, skin.Ribbon);
        Failed.RetryButton.Style = Failed.RetryButton.Style with { Ramp = skin.Button };
        Failed.LevelBoosters.Active = !isBonus;
        Failed.LevelCoinHandle.Active = isBonus && mode != LevelMode.LuckyShot;
        Failed.LuckyShotHandle.Active = isBonus && mode == LevelMode.LuckyShot;
        _warning.Show(skin);
    }
}
