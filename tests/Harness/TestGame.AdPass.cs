namespace Vexmoor.Harness;

public sealed partial class TestGame
{
    /// <summary>From the idle main screen.</summary>
    public TestGame OpenAdPass()
    {
        Click("Ad Pass");
        return WaitForPopup();
    }

    /// <summary>With the pass open: watches adverts, and waits for the popup to come back after each.</summary>
    public TestGame WatchPassAdverts(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Click("Watch");
            WatchAdvert().RunUntil(() => TopPopup == PopupTags.SkipAds && StackManager.Instance.CanClose());
        }

        return this;
    }

    /// <summary>From the idle main screen, until the advert has ended.</summary>
    public TestGame WatchFreeCoinsAdvert()
    {
        Click("Free Coins");
        WatchAdvert().Run(0.5);
        return this;
    }
}
