/*
 * Shows one owned stick by name and picture. A cell holds no stick until
 * PlayingStickStoreController calls Refresh, which may later give the same cell another stick, and
 * a tap goes back to that controller's SelectStick.
 */
namespace Vexmoor.Game;

/// <summary>One owned stick in the picker, ticked while it is the chosen one.</summary>
public sealed class PlayingStickCell : Clickable
{
    public static readonly Vector2 CellSize = new(150, 300);

    public PlayingStickCell() : base(CellSize)
    {
        Add(new Panel(PanelStyle.Card, CellSize.X, CellSize.Y));
        Add(StickImage);
        Add(NameTxt.At(0, -124));
        Add(TickMark.At(52, 118));
        Bind(() => PlayingStickStoreController.Instance.SelectStick(this));
    }

    /// <summary>
    /// The height is 9600 / 534, about 18; the f keeps the division from being cut to 17.
    /// </summary>
    public Sprite StickImage { get; } = new Sprite(ShotArt.Cue, new Vector2(240, 240 * 40 / 534f)).Turned(78).At(0, 18);

    public Label NameTxt { get; } = new("", TextStyle.Note.OfSize(22)) { MaxWidth = CellSize.X - Space.Small };

    public Node TickMark { get; } = new Tick(48);

    public Stick? StickDetails { get; private set; }

    public void Refresh(Stick stick)
    {
        StickDetails = stick;
        Name = NameTxt.Text = stick.name;
        StickImage.Picture = StickStoreEventHandler.Instance.StickSprite(stick.stickId);
        TickMark.Active = StickStoreData.IsSelected(stick.stickId) || StickStoreData.UserSelectedStick() is null;
    }
}
