namespace Vexmoor.Harness;

// The cue store, its chest and the picker beside the table.
public sealed partial class TestGame
{
    /// <summary>The first level whose table has the cue picker.</summary>
    public const int PickerLevel = 6;

    public StickStoreController StickStore => OnceLoaded(() => StickStoreController.Instance);

    /// <summary>The sticks as this device knows them.</summary>
    public List<Stick> LocalSticks => OnceLoaded(() => StickStoreEventHandler.Instance.stickStore!.sticks);

    /// <summary>A game, not yet started, whose player owns these sticks at these levels.</summary>
    public TestGame WithSticks(params (string Id, int Level)[] sticks) => WithSave(save =>
        save.stick_store.sticks.AddRange(sticks.Select(stick => new Sticks { stickId = stick.Id, stickLevel = stick.Level })));

    /// <summary>From the main screen at rest, by its side button.</summary>
    public TestGame OpenStickStore()
    {
        ClickWhenReady("Cues");
        RunUntil(() => StickStore.isStickStoreOpen && StackManager.Instance.CanClose());
        return WaitForPopup();
    }

    /// <summary>Presses a card's buy or upgrade button, and pays in the popup that it opens. A purchase goes on to its chest.</summary>
    public TestGame PayForStick(string button)
    {
        Click(button);
        RunUntil(() => TopPopup == PopupTags.PurchaseConfirmation && StackManager.Instance.CanClose());
        WaitForPopup().Click(StickPurchasePopup.BuyName);
        Run(2 * UIExtension.AnimationTime);
        return this;
    }

    /// <summary>Plays on until the chest of a new stick has offered its two buttons.</summary>
    public TestGame WaitForNewStick()
    {
        RunUntil(() => StickStore.IsRevealing && CanClick(CueBoxReveal.UseName));
        return this;
    }

    /// <summary>Leaves the chest by one of its buttons, and plays on until it has gone.</summary>
    public TestGame LeaveNewStick(string button = CueBoxReveal.ContinueName)
    {
        Click(button);
        RunUntil(() => !StickStore.IsRevealing);
        return WaitForPopup();
    }

    public TestGame OpenStickPicker()
    {
        WaitForCue().Click(StickPickerView.ButtonName);
        RunUntil(() => TopPopup == PopupTags.PlayingStickStore);
        return this;
    }
}
