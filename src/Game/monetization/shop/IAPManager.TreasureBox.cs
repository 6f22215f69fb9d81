namespace Vexmoor.Game;

// The box that shows a pack's or an offer's contents, and credits them as its first coin lands. It runs in real time.
public sealed partial class IAPManager
{
    private const int FewestCoins = 7;
    private const int MostCoins = 11;
    private const float BeforeBoxSeconds = 0.25f;
    private const float AdmireSeconds = 0.5f;
    private const float CoinFlightSeconds = 1.75f;
    private const float LevelCountUpSeconds = 1.5f;
    private const float BeforeFlyOutSeconds = 0.125f;
    private const float LandingSeconds = 0.5f;

    public required ChestReveal m_treasureboxpanel { get; init; }

    /// <summary>The middle of the screen. It holds coins and prizes while they are in the air.</summary>
    public required Node CoinsParent { get; init; }

    /// <summary>Where coins fly in a level, whose own counters do not show the balance.</summary>
    public required LevelPurse Purse { get; init; }

    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;

    /// <summary>Shows and credits the product that is owed.</summary>
    /// <param name="coinCount">How many coins fly, whatever the amount.</param>
    public void OpenTreasureBox(IReadOnlyList<Prize> contents, ChestSkin skin, int coinCount)
    {
        m_treasureboxpanel.Chest.Skin = skin;
        StartRoutine(AddComboPacks(contents, coinCount));
    }

    private static void HoldTable(bool isHeld)
    {
        if (Brelko_GameHandler.Existing is not { } table) return;

        table.IsPurchaseProcessing = isHeld;
        if (isHeld) Hud.OnBoosterStartEvent();
        else Hud.OnBoosterCloseEvent();
    }

    private void AddPurchase(ProductData cell)
    {
        var isLevelOver = Brelko_UIHandler.Existing is { morelives_continue_app: true } or { booster_continue_app: true };
        if (isLevelOver) StartRoutine(AddComboPacksRuntime(cell.Contents));
        else OpenTreasureBox(cell.Contents, cell.Skin, Dice.Range(FewestCoins, MostCoins + 1));
    }

    private IEnumerable<Wait> AddComboPacksRuntime(IReadOnlyList<Prize> contents)
    {
        HoldTable(true);
        yield return Wait.RealSeconds(BeforeBoxSeconds);

        AddPurchaseRewards(contents, animate: false);
        ResetProps();
    }

    private IEnumerable<Wait> AddComboPacks(IReadOnlyList<Prize> contents, int coinCount)
    {
        var box = m_treasureboxpanel;
        HoldTable(true);
        Brelko_UIHandler.Existing?.SetMainPanelClosed(false);
        yield return Wait.RealSeconds(BeforeBoxSeconds);

        UIExtension.Animate(box, ispushenable: false, donotopencontent: false);
        yield return Wait.For(StartRoutine(box.Open(contents)));
        yield return Wait.RealSeconds(AdmireSeconds);

        box.HandOver(CoinsParent);
        UIExtension.Close(box, ispopenable: false, donotremovecontent: false);
        if (box.HasCoins) yield return Wait.For(StartRoutine(PayWithCoins(contents, coinCount)));
        else AddPurchaseRewards(contents, animate: true);

        yield return Wait.RealSeconds(BeforeFlyOutSeconds);
        if (contents.Any(prize => !prize.IsCoins)) Vexmoor_AudioManager.Instance.Play(InterfaceSound.DelayHits);
        yield return Wait.For(StartRoutine(MainScreen.Existing?.FlyToButtons(box) ?? FlyToLevelPlate()));
        yield return Wait.RealSeconds(LandingSeconds);

        if (Brelko_UIHandler.Existing is { continueplaying_coins_app: true }) Hud.SetMainPanelClosed(true);
        ResetProps();
    }

    private IEnumerable<Wait> PayWithCoins(IReadOnlyList<Prize> contents, int coinCount)
    {
        var hasPaid = false;
        void Pay()
        {
            hasPaid = true;
            AddPurchaseRewards(contents, animate: true);
        }

        Purse.Active = !MainScreen.Exists;
        if (MainScreen.Existing is { } screen) screen.FlyCoins(coinCount, Pay);
        else CoinBurst.Play(CoinsParent, coinCount, Purse.Icon, Purse.Glitter, Pay);

        yield return Wait.RealSeconds(CoinFlightSeconds);
        yield return Wait.Until(() => hasPaid);
        if (Purse.Active) yield return Wait.RealSeconds(LevelCountUpSeconds);
        Purse.Active = false;
    }

    private IEnumerable<Wait> FlyToLevelPlate() =>
        m_treasureboxpanel.FlyOut(_ => new Landing(Hud._MainPanel.LevelText, Hud._MainPanel.LevelBurst.Play));

    /// <summary>Puts the box away, and gives the player back what they left for the shop.</summary>
    private void ResetProps()
    {
        m_treasureboxpanel.Active = false;
        m_treasureboxpanel.ResetProps();
        IsPurchaseProcessing = false;
        HoldTable(false);
        Brelko_UIHandler.Existing?.ReturnFromShop();
    }
}
