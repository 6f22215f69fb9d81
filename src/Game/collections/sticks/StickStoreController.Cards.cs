/*
 * Keeps one card for each stick in the local list, plus a separate card for the default stick.
 * SetStick is the way in: it builds the cards the first time and refreshes them afterwards, and
 * does nothing until SetUpStickStore has loaded the list. Card buttons lead to an advert, to the
 * purchase popup or to UseStick, and leave the stick concerned in StickDetails for the later
 * steps. The order of stickCells must match the order of the list, because refreshing pairs them
 * by position.
 */
namespace Vexmoor.Game;

/// <summary>The cards: where each stands, and what its buttons do.</summary>
public sealed partial class StickStoreController
{
    private const int OwnedGroup = 3;

    private readonly List<Particles> _upgradeParticles = [];

    /// <summary>Sets every card up again, and with <paramref name="needToChangeParent"/> moves each into its group.</summary>
    public void SetStick(bool needToChangeParent)
    {
        if (Images.stickStore is not { } store) return;

        // Building already puts each card in its group, so needToChangeParent matters only for a
        // refresh.
        if (!IsStickStoreSet) BuildCards(store);
        else RefreshCards(store, needToChangeParent);

        if (StickStoreData.UserSelectedStick() is null)
        {
            StickStoreData.SelectStick(StickStoreData.DefaultStick);
            DefaultStickCells?.SetupStickCell();
        }

        StickStore.CoinTxt.Text = $"{Data.TotalCoins()}";
    }

    public void OnWatchVideoBtnClick(Stick stick)
    {
        Sounds?.ButtonClick();
        if (!Extends.IsInternetConnection())
        {
            AdsController.Instance.OpenNoInternetPanel();
            return;
        }

        (StickDetails, selectedAdStick) = (stick, stick.stickId);
        // No stick is passed with the request, so StickDetails and selectedAdStick are set before
        // it.
        AdsController.ShowRewardedAd(AdPlacement.REWARDED_STICK_UNLOCK, StickStoreData.CheckAndUpdateAdsSticks, null, null);
    }

    public void OnUpgradeBtnClick(StickCell card)
    {
        _upgradeParticles.Clear();
        _upgradeParticles.AddRange(card.UpgradeParticles);
        Sounds?.ButtonClick();
        // A stick not yet owned is priced by entry 0, an owned one by the entry at its card's
        // level.
        OpenPurchase(card.StickDetails, card.StickDetails.isOwn ? card.StickLevel : 0);
    }

    public void SelectStick(Stick stick)
    {
        GameAnalyticsConfig.Instance.InvokeEvents(EventData.For(EventData.Cue_Used, stick.stickCategory));
        Sounds?.ButtonClick();
        UseStick(stick.stickId);
    }

    /// <summary>Chooses a stick, and dresses the cue on the table with it.</summary>
    private void UseStick(string stickId)
    {
        StickStoreData.SelectStick(stickId);
        // Choosing a stick changes no ownership, so the cards can stay in their groups.
        SetStick(false);
        PlayingStickStoreController.Existing?.SetStick();
        Brelko_CueController.Existing?.SetStick();
    }

    private void BuildCards(StickStore store)
    {
        // Kept out of stickCells, since it would shift each card one place away from its stick in
        // the list.
        DefaultStickCells = NewCard(Images.DefaultStick);
        StickParents[OwnedGroup].Add(DefaultStickCells);
        DefaultStickCells.SeparatorLine.Active = false;

        foreach (var stick in store.sticks)
        {
            var card = NewCard(stick);
            stickCells.Add(card);
            PutInGroup(card, stick);
        }

        IsStickStoreSet = true;
    }

    private void RefreshCards(StickStore store, bool needToChangeParent)
    {
        DefaultStickCells?.SetupStickCell();
        DefaultStickCells?.SeparatorLine.Active = false;

        // A list that another scene extended has cards to come.
        foreach (var stick in store.sticks.Skip(stickCells.Count))
        {
            var card = NewCard(stick);
            stickCells.Add(card);
            PutInGroup(card, stick);
        }

        // The loop above has added the missing cards, so with 5 cards and 7 sticks all 7 are
        // paired here.
        foreach (var (card, stick) in stickCells.Zip(store.sticks))
        {
            // SetUpStickStore can replace the list with new Stick objects, so the card is pointed
            // at the current one before it is set up.
            card.StickDetails = stick;
            card.SetupStickCell();
            // A card already in the right group is left alone, as moving it again would push an
            // owned stick to the front.
            if (needToChangeParent && card.Parent != GroupOf(stick)) PutInGroup(card, stick);
        }
    }

    private StickCell NewCard(Stick stick)
    {
        var card = new StickCell(this, stick);
        card.SetupStickCell();
        return card;
    }

    /// <summary>An owned stick comes first in the owned group, so the newest is seen first.</summary>
    private void PutInGroup(StickCell card, Stick stick)
    {
        var group = GroupOf(stick);
        card.SetParent(group, keepWorldPose: false);
        if (stick.isOwn) card.SiblingIndex = 0;
        // A card put in front makes the old first card second, so the whole group is gone through:
        // only the first has no separator.
        foreach (var (index, member) in group.Children.OfType<StickCell>().Index()) member.SeparatorLine.Active = index > 0;
    }

    private Row GroupOf(Stick stick) => StickParents[stick.isOwn ? OwnedGroup : Math.Clamp(stick.stickCategory, 0, OwnedGroup - 1)];
}
