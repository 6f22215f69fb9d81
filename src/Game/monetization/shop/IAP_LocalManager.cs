/*
 * Takes a bundle from its popup to the place where it is used. SetLocalPurchase keeps the bundle,
 * and the buy button later reads its price, power and count from there. After payment the delivery
 * depends on the scene: with a main screen the icon flies to the level button, and in a level it
 * flies to LocalParent or, without a flight, the boosters are refreshed and play goes on. While
 * the icon is up, IAPManager.IsGranting is true, so no other purchase starts.
 */
namespace Vexmoor.Game;

/// <summary>Sells boosters and powers for coins. Coins and counts change at the press; the rest is a show.</summary>
public sealed class IAP_LocalManager : SceneSingleton<IAP_LocalManager>
{
    private const float BeforeHitsSeconds = 0.25f;

    /// <summary>The bundle on offer.</summary>
    private local_purchase purchase_details = new();

    public required BundlePopup m_localpurchasescreenpanel { get; init; }

    public required BundleFlight local_purchase_rewards_panel { get; init; }

    /// <summary>The power button that asked, to which what is bought flies.</summary>
    public Vexmoor_PowerHandlers? LocalParent { get; set; }

    /// <summary>What was bought is on its way to where it is used.</summary>
    public bool IsLocalPurchaseProcessing => local_purchase_rewards_panel.Active;

    private static Vexmoor_AudioManager Audio => Vexmoor_AudioManager.Instance;

    private Powers Power => purchase_details.local_purchase_id;

    public void SetLocalPurchase(local_purchase data)
    {
        purchase_details = data;
        m_localpurchasescreenpanel.Show(data, Data.TotalCoins());
        UIExtension.Animate(m_localpurchasescreenpanel);
    }

    /// <summary>The popup's buy button.</summary>
    public void SetLocalPurchaseButton()
    {
        // A press counts only while the popup is the top screen and no grant or flight is under
        // way, so one offer is not paid for twice.
        if (IAPManager.IsGranting || StackManager.Instance.PeekScreen() != m_localpurchasescreenpanel) return;

        Audio.ButtonClick();
        StackManager.Instance.CloseLocalPurchasePopup();
        // The popup is closed by now, so with too few coins the shop opens in its place and
        // nothing is deducted.
        if (!Data.IsCoinEnough(purchase_details.local_purchase_price))
        {
            IAPManager.Instance.OpenPurchase();
            return;
        }

        Data.DeductCoins(purchase_details.local_purchase_price);
        Vexmoor_PowerData.Instance.UpdateData(Power, purchase_details.local_purchase_count, true);
        if (MainScreen.Existing is { } screen) StartRoutine(FlyToLevelButton(screen));
        else DeliverInLevel(Brelko_UIHandler.Instance);
    }

    private static void SendEvents(Powers power)
    {
        // Powers without an event of their own give null, and nothing is sent for them.
        var name = power switch
        {
            Powers.Arrow => "On_buy_cueball_from_gameplay",
            Powers.Shuffle => "On_buy_shuffle_from_gameplay",
            Powers.Lighting => "On_buy_lightning_from_gameplay",
            Powers.Undo => "On_buy_undo_from_gameplay",
            _ => null,
        };
        if (name is not null) GameAnalyticsConfig.Instance.InvokeEvents(name);
    }

    private void DeliverInLevel(Brelko_UIHandler hud)
    {
        SendEvents(Power);
        // A flight needs a button to land on. Without one, or when booster_continue_app is set,
        // the player goes straight back to the level.
        if (!hud.booster_continue_app && LocalParent is { } button)
        {
            StartRoutine(FlyToPowerButton(button));
            return;
        }

        Vexmoor_BoostersHandle.Instance.SetBoosterData();
        hud.ReturnFromShop();
    }

    private IEnumerable<Wait> FlyToLevelButton(MainScreen screen)
    {
        Audio.Play(InterfaceSound.GoalReveal);
        yield return local_purchase_rewards_panel.Reveal(Power, BundleFlight.QuickGrowth);

        // The playing panel is opened on landing, before the boosters are refreshed.
        local_purchase_rewards_panel.JumpTo(screen._levelBtn, () =>
        {
            screen.LevelButtonBlastExplosion();
            UIExtension.Animate(screen.m_playingpanel);
            Vexmoor_BoostersHandle.Instance.SetBoosterData();
        });
        // The jump takes 0.5 seconds and is not awaited, so the sound comes halfway through it.
        yield return Wait.RealSeconds(BeforeHitsSeconds);
        Audio.Play(InterfaceSound.DelayHits);
    }

    private IEnumerable<Wait> FlyToPowerButton(Vexmoor_PowerHandlers button)
    {
        Audio.Play(InterfaceSound.GoalReveal);
        yield return local_purchase_rewards_panel.Reveal(Power, BundleFlight.SlowGrowth);

        Audio.Play(InterfaceSound.DelayHits);
        // The button changes its state only on landing, although the count went up at the press.
        local_purchase_rewards_panel.SwingTo(button.Node, () =>
        {
            button.Explosion();
            button.SetButtonState(true);
        });
    }
}
