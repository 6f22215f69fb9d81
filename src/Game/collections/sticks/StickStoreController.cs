namespace Vexmoor.Game;

/// <summary>
/// The cue store, on the main screen and in a level: its tabs, its cards and the popup that asks a price. A level shows its
/// button only where its scene holds one.
/// </summary>
public sealed partial class StickStoreController : SceneSingleton<StickStoreController>
{
    public const string AllOwnedToast = "You already own all the sticks from this category";

    private const float TurnOnDelay = 0.3f;

    /// <summary>The cards from this one on wait out the store's opening hidden.</summary>
    private const int FirstLateCard = 10;

    private const float CoinCountSeconds = 0.6f;

    public required StickStorePopup StickStore { get; init; }

    public required StickPurchasePopup PurchaseConfirmation { get; init; }

    public required CueBoxReveal Reveal { get; init; }

    /// <summary>The dot on the main screen's store button.</summary>
    public required Badge StickStoreNotification { get; init; }

    /// <summary>The name of the chosen tab; empty while the store opens.</summary>
    public string BtnUI { get; private set; } = StickStorePopup.GroupNames[0];

    public List<StickCell> stickCells { get; } = [];

    public StickCell? DefaultStickCells { get; private set; }

    public List<StickCell> AllSticks { get; } = [];

    /// <summary>The stick in the popup, or the one whose advert was watched.</summary>
    public Stick? StickDetails { get; private set; }

    public int levelNo { get; private set; }

    public string selectedAdStick { get; private set; } = "";

    public bool isStickStoreOpen { get; private set; }

    public bool IsStickStoreSet { get; private set; }

    private Row[] StickParents => StickStore.StickParents;

    private static StickStoreEventHandler Images => StickStoreEventHandler.Instance;

    private static Vexmoor_AudioManager? Sounds => Vexmoor_AudioManager.Existing;

    public void OpenStickStore()
    {
        StickStore.CoinTxt.Text = $"{Data.TotalCoins()}";
        Prefs.SetFlag(StickStoreData.LevelStickKey, false);
        if (MainScreen.Exists) StickStoreNotification.Active = false;
        BtnUI = "";

        AllSticks.Clear();
        AllSticks.AddRange(StickParents.SelectMany(group => group.Children.OfType<StickCell>()));
        foreach (var card in AllSticks.Skip(FirstLateCard)) card.Active = false;
        SetStick(true);
        CallAfter(TurnOnDelay, TurnOnAllStick);

        if (Array.FindIndex(StickParents, group => group.Children.Count > 0) is >= 0 and var first) OnTabClick(first);
        CallAfter(TurnOnDelay, StickStoreOn);
        UIExtension.AnimateDark(StickStore);
        MainScreen.Existing?.Panel_Out();
    }

    public void OnCloseStickStoreClick()
    {
        Sounds?.ButtonClick();
        CloseStickStore();
    }

    public void CloseStickStore()
    {
        isStickStoreOpen = false;
        CancelCall(StickStoreOn);
        UIExtension.Close(StickStore);
        MainScreen.Existing?.PanelIn();
        if (!MainScreen.Exists && Brelko_UIHandler.Existing is { } hud) Time.Scale = hud.DeltaTime;
    }

    /// <summary>For the tab of a group: brings the group into view, or says that it is empty.</summary>
    public void OnTabClick(int tab)
    {
        var group = StickParents[tab];
        if (BtnUI != group.Name && group.Children.Count > 0)
        {
            StickStore.StickRect.Interactable = false;
            ApplyTabLook(tab);
            StickStore.StickRect.ScrollIntoView(group.Children[0]);
            StickStore.StickRect.Interactable = true;
        }
        else if (group.Children.Count == 0)
        {
            Vexmoor_ToastHandler.Existing?.SetToast(AllOwnedToast);
            if (BtnUI != "") StickStore.Tabs.Selected = Array.IndexOf(StickStorePopup.GroupNames, BtnUI);
        }
    }

    /// <summary>Keeps the tabs in step with the cards that the player scrolls past. A group with no cards is passed by.</summary>
    public void OnValueChange()
    {
        if (!IsStickStoreSet || !isStickStoreOpen) return;

        // The chosen tab is the last group whose first card has come past the view's last quarter.
        var view = StickStore.StickRect;
        var line = view.ToWorld(new Vector2(view.Size.X / 4, 0)).X;
        var reached = -1;
        for (var tab = 0; tab < StickParents.Length; tab++)
        {
            if (StickParents[tab].Children.FirstOrDefault() is { } first && first.WorldPosition.X <= line) reached = tab;
        }

        if (reached < 0) reached = Array.FindIndex(StickParents, group => group.Children.Count > 0);
        if (reached >= 0 && BtnUI != StickParents[reached].Name) ApplyTabLook(reached);
    }

    /// <summary>Counts the store's balance down to what is left after a price.</summary>
    public void CountCoinsDown(int before, int price) =>
        Tween.Value(StickStore.CoinTxt, before, before - price, CoinCountSeconds, value => StickStore.CoinTxt.Text = $"{(int)value}");

    public void PlayUpgradeParticles()
    {
        foreach (var particles in _upgradeParticles) particles.Play();
    }

    protected override void OnCreate()
    {
        SetUpStickStore();
        SetStick(false);
        StickStore.StickRect.Scrolled += OnValueChange;
    }

    protected override void OnStart()
    {
        if (MainScreen.Existing is { } home)
        {
            home.Sides.Cues.Add(StickStoreNotification.At(SidePanel.BadgeSpot));
            StickStoreNotification.Active = Prefs.IsSet(StickStoreData.LevelStickKey);
        }
    }

    /// <summary>Lights the main screen's dot for a stick that a level unlocked.</summary>
    public void ShowNotification()
    {
        if (MainScreen.Exists) StickStoreNotification.Active = true;
    }

    private void TurnOnAllStick()
    {
        foreach (var card in AllSticks) card.Active = true;
    }

    private void StickStoreOn() => isStickStoreOpen = true;

    private void ApplyTabLook(int tab)
    {
        BtnUI = StickParents[tab].Name;
        StickStore.Tabs.Selected = tab;
        foreach (var group in StickParents)
        {
            foreach (var card in group.Children.OfType<StickCell>())
            {
                if (group.Name == BtnUI) card.DarkOverlay.Active = false;
                else if (group.Name != StickStorePopup.GroupNames[OwnedGroup]) card.DarkOverlay.Active = true;
            }
        }
    }
}
