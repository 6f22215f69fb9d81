namespace Vexmoor.Game;

/// <summary>The back key's rows for the shop and for a bundle that is sold for coins.</summary>
public sealed partial class StackManager
{
    /// <summary>Closes the bundle's popup without going back to where it was asked for.</summary>
    public void CloseLocalPurchasePopup()
    {
        if (PeekScreen() is { } top) CloseWithSound(top);
    }

    private static void CloseShop(Node shop)
    {
        CloseWithSound(shop);
        MainScreen.Existing?.PanelIn();
        Brelko_UIHandler.Existing?.ReturnFromShop();
    }

    private static void CloseBundle(Node popup)
    {
        CloseWithSound(popup);
        MainScreen.Existing?.OpenLevelPlayPanel();
        Brelko_UIHandler.Existing?.ReturnFromShop();
    }
}
