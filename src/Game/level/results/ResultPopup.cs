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

    public CounterPill Balance { get; }

    public Label EditorNote { get; } = new Label("Close this to edit the level again.", TextStyle.Body);

    public void ShowEditorNote()
    {
        Title.Text = "Out of shots";
        EditorNote.Active = true;
    }

    public void Dress(LevelEaseMode label)
    {
        var skin = LevelSkin.Of(label);
        Board.Recolor(skin.Frame, skin.Ribbon);
        Failed.RetryButton.Style = Failed.RetryButton.Style with { Ramp = skin.Button };
        Failed.LevelBoosters.Active = label != LevelEaseMode.BonusLevel;
        Failed.LevelCoinHandle.Active = label == LevelEaseMode.BonusLevel;
        _warning.Show(skin);
    }
}
