namespace Vexmoor.Game;

/// <summary>What covers what, from back to front. A feature that needs more than one order counts up from its layer's.</summary>
public static class SortOrders
{
    public const int Backdrop = -1000;

    /// <summary>Also the order of whatever names none.</summary>
    public const int Table = 0;

    public const int Hud = 1000;

    /// <summary>Among popups, the one that the scene lists later is on top.</summary>
    public const int Popups = 2000;

    public const int Lessons = 3000;
    public const int Effects = 4000;
    public const int Toast = 5000;
    public const int LoadingOverlay = 6000;
    public const int Adverts = 7000;
}
