/*
 * Answers a request for an item of one state at one pocket. SpawnMoves turns it into a shot item
 * when the director has IsStickCombination set, and otherwise into a ball remover for Positive or
 * a blocker for Negative. A blocker shuts its pocket at once, while a new item reserves its pocket
 * through IsPotContainPower and appears after AppearDelay. Until then the pocket stands in
 * _awaitingItem, so that ClearData can undo the reservation.
 */
namespace Vexmoor.Game;

// Finds each item a pocket: the one that the director asks for, or else the first that is free.
public sealed partial class Brelko_MoveHandle
{
    private const float AppearDelay = 1.1f;
    private const float BlockerTipDelay = 0.1f;

    private readonly List<Brelko_Pots> _awaitingItem = [];

    /// <summary>An item has been given a pocket, and has yet to appear in it.</summary>
    public bool IsPlacing => _awaitingItem.Count > 0;

    /// <summary>Does nothing for a kind that the level does not allow, or when no pocket is free.</summary>
    public void SpawnMoves(Brelko_Pots TargetPot, MoveState PassState)
    {
        var isPositive = PassState == MoveState.Positive;
        // Drops a block flag whose blocker is no longer active; it cannot raise one.
        TargetPot.IsPocketBlock &= TargetPot.PocketBlocker.Active;
        if (!Director.IsStickCombination) Table.CheckColliders();
        // Comes before the director's switches are read, so a Negative request opens the other
        // shut pockets even when it places nothing.
        if (!isPositive) LowerBlockersExcept(TargetPot);

        if (Director.IsStickCombination)
        {
            if (isPositive ? Director.IsPlusSticks : Director.IsMinusSticks) PlaceShotItem(TargetPot, PassState);
        }
        else if (isPositive && Director.IsBallRemove)
        {
            PlaceItem(TargetPot, PassState, PocketItemKind.BallRemover);
        }
        else if (!isPositive && Director.IsPocketBlock)
        {
            PlaceBlocker(TargetPot);
        }
    }

    /// <summary>
    /// A pocket without the component counts as not clear.
    /// </summary>
    private static bool IsMouthClear(Brelko_Pots pocket) => pocket.Node.Get<Check_BlockColliders>() is { IsAvailable: true };

    private static bool IsFree(Brelko_Pots pocket) => !pocket.IsPotContainPower && IsMouthClear(pocket);

    private static bool CanBlock(Brelko_Pots pocket) =>
        IsFree(pocket) && !pocket.IsMagnetEffectedPots && !pocket.IsHighlightPocketActivated;

    /// <summary>
    /// The three change together, so a blocked pocket also counts as occupied and IsFree turns it
    /// down.
    /// </summary>
    private static void SetBlocked(Brelko_Pots pocket, bool isBlocked) =>
        pocket.IsPotContainPower = pocket.IsPocketBlock = pocket.PocketBlocker.Active = isBlocked;

    private static void LowerBlockersExcept(Brelko_Pots kept)
    {
        foreach (var pocket in Table.Pots.Where(other => other != kept && other.PocketBlocker.Active)) SetBlocked(pocket, false);
    }

    private static void Explain(PocketItemKind kind, Brelko_Pots pocket) => Brelko_GameHandler.Instance.ShowToolTips(
        new ToolTipsData(kind.Header, kind.Note, pocket.CenterOfPots.WorldPosition, IconSprite: kind.Picture));

    private static IEnumerable<Wait> BlockPocketIntro(Brelko_Pots pocket)
    {
        yield return Wait.Seconds(BlockerTipDelay);
        Explain(PocketItemKind.Blocker, pocket);
    }

    private void PlaceBlocker(Brelko_Pots wanted)
    {
        // The wanted pocket is tried first, then the others in the table's order.
        if (Table.Pots.Prepend(wanted).FirstOrDefault(CanBlock) is not { } pocket) return;

        SetBlocked(pocket, true);
        StartRoutine(BlockPocketIntro(pocket));
    }

    private void PlaceShotItem(Brelko_Pots wanted, MoveState state)
    {
        var kind = state == MoveState.Positive ? PocketItemKind.PlusShot : PocketItemKind.MinusShot;
        // An item already in the pocket is changed where it sits, state and look together, with no
        // delay and no tooltip.
        if (wanted.SpawnPowerHandle is { } item) (item.CurrentMove, item.View.Kind) = (state, kind);
        else PlaceItem(wanted, state, kind);
    }

    private void PlaceItem(Brelko_Pots wanted, MoveState state, PocketItemKind kind)
    {
        if ((wanted.IsPotContainPower ? Table.Pots.FirstOrDefault(IsFree) : wanted) is not { } pocket) return;

        // Reserved before the delay, so that a placement made in the meantime looks for another
        // pocket.
        pocket.IsPotContainPower = true;
        Explain(kind, pocket);
        if (!pocket.IsMagnetEffectedPots) StartRoutine(SpawnImage(pocket, state, kind));
    }

    private IEnumerable<Wait> SpawnImage(Brelko_Pots pocket, MoveState state, PocketItemKind kind)
    {
        _awaitingItem.Add(pocket);
        yield return Wait.Seconds(AppearDelay);
        _awaitingItem.Remove(pocket);

        var items = Director.IsStickCombination ? _shotItems : SpawnHandParticle;
        var room = Director is { IsStickCombination: true, IsPlusSticks: true, IsMinusSticks: true } ? 2 : 1;
        // Remove takes the oldest item off the list at once, though it is still shrinking on
        // screen. With room for 2 and 2 waiting, the count drops to 1 and the new item makes it 2
        // again.
        if (items.Count >= room) items[0].Remove();

        var view = new PocketItemView(kind).At(pocket.CenterOfPots.WorldPosition);
        var item = view.Attach(new Brelko_Move { View = view, SpawnPockets = pocket, CurrentMove = state });
        Node.Add(view);
        items.Add(item);
        // Remove frees the pocket only if it finds its own item here.
        pocket.SpawnPowerHandle = item;
        item.Appear();
    }
}
