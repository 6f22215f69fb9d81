/*
 * Fills the picker with a cell for the built-in stick and cells for the owned ones, and handles
 * the choice of one. SetStick may run repeatedly: it makes only the cells that are lacking,
 * refreshes them from StickStoreData and has the table's button redraw its picture. SelectStick
 * stores the choice, passes it to the cue, runs SetStick again and asks brelko_stickcollection to
 * close the panel.
 */
namespace Vexmoor.Game;

/// <summary>The picker beside the table: a row of the sticks owned, the built-in one first.</summary>
public sealed class PlayingStickStoreController : SceneSingleton<PlayingStickStoreController>
{
    /// <summary>With fewer, the row fits and stands still.</summary>
    private const int ScrollingCount = 5;

    public required ScrollView stickScrollRect { get; init; }

    public required Func<PlayingStickCell> NewCell { get; init; }

    public List<PlayingStickCell> stickCells { get; } = [];

    public PlayingStickCell? Dstick { get; private set; }

    public bool isStickSet { get; private set; }

    private static StickStoreEventHandler Images => StickStoreEventHandler.Instance;

    public void SetStick()
    {
        if (!isStickSet)
        {
            stickScrollRect.Add(Dstick = NewCell());
            isStickSet = true;
        }

        Dstick!.Refresh(Images.DefaultStick);
        if (StickStoreData.OwnedSticks() is { } owned)
        {
            foreach (var stick in owned.Skip(stickCells.Count))
            {
                var cell = NewCell();
                stickScrollRect.Add(cell);
                cell.SiblingIndex = 0;
                stickCells.Add(cell);
            }

            // Cells pair with sticks by position, in catalogue order, so all are refilled: when A,
            // C becomes A, B, C, one cell is added and the second turns from C to B.
            foreach (var (cell, stick) in stickCells.Zip(owned)) cell.Refresh(stick);
            stickScrollRect.Interactable = owned.Count >= ScrollingCount;
        }
        else
        {
            StickStoreData.SelectStick(StickStoreData.DefaultStick);
            // The tick depends on the choice just stored, so the cell is refreshed again.
            Dstick.Refresh(Images.DefaultStick);
            stickScrollRect.Interactable = false;
        }

        brelko_stickcollection.Existing?.ShowSelected();
    }

    /// <summary>A tap on a cell.</summary>
    public void SelectStick(PlayingStickCell cell)
    {
        if (!InputController.canInput || cell.StickDetails is not { } stick) return;

        GameAnalyticsConfig.Instance.InvokeEvents(StickEvents.UsedInPlay);
        // Input stays off until CloseStickPanel turns it on again, which keeps a second tap out
        // while the punch plays.
        InputController._canInput = false;
        cell.StopTweens();
        cell.PunchScale(-0.1f, 0.25f, vibrato: 2).OnComplete(() => cell.Scale = Vector2.One);
        Vexmoor_AudioManager.Existing?.ButtonClick();
        StickStoreData.SelectStick(stick.stickId);
        Brelko_CueController.Instance.SetStick();
        SetStick();
        brelko_stickcollection.Instance.CloseSoon();
    }

    protected override void OnStart() => SetStick();
}
