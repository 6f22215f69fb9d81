namespace Vexmoor.Game;

/// <summary>Where areas are shown: the main screen's behind its buttons, and one that is being viewed in front of them.</summary>
public sealed class AreaStage : Node
{
    /// <summary>How many sort orders an area may use.</summary>
    public const int Orders = 400;

    private const int ViewerOrder = SortOrders.Popups - Orders - 10;
    private const float FlashInSeconds = 0.25f;
    private const float FlashOutSeconds = 0.7f;

    private readonly Solid _flash = new Solid(Canvas.FullSize, Palette.Parchment.Light) { Alpha = 0 }.Sorted(SortOrders.Table);
    private readonly Particles OpenAreaParticle = new Particles(AreaEffects.Glitter).Sorted(SortOrders.Table);

    /// <param name="area">The area to start with. Being here from the first, its art is ready when the scene opens.</param>
    public AreaStage(Area? area) : base("AreaStage")
    {
        AddRange([Lens, _flash, OpenAreaParticle]);
        if (area is null) Add(new Sprite(Backdrops.GardenDusk, Canvas.FullSize).Sorted(SortOrders.Backdrop - 1));
        else Lens.Add(Current = new AreaObjectDetails(area, SortOrders.Backdrop));
    }

    /// <summary>Holds the areas. The camera pans and zooms by moving it.</summary>
    public Node Lens { get; } = new("Lens");

    public AreaObjectDetails? Current { get; private set; }

    /// <summary>Makes an area the main screen's. The one before stays in sight until the new one's art is painted.</summary>
    public void Show(Area area)
    {
        if (Current?.Area == area) return;

        var (before, next) = (Current, new AreaObjectDetails(area, SortOrders.Backdrop).Hidden());
        Lens.Add(Current = next);
        AreaManager.Instance.StartRoutine(Replace(before, next));
    }

    /// <summary>Sets up an area for viewing, hidden and bare.</summary>
    public AreaObjectDetails AddForViewing(Area area) =>
        new AreaObjectDetails(area, ViewerOrder).Hidden().Blocking().Set(Lens.Add);

    private IEnumerable<Wait> Replace(Node? before, AreaObjectDetails next)
    {
        yield return next.PrepareArt();

        _flash.FadeTo(1, FlashInSeconds);
        yield return Wait.Seconds(FlashInSeconds);

        before?.Destroy();
        next.Active = true;
        _flash.StopTweens();
        _flash.FadeTo(0, FlashOutSeconds);
        OpenAreaParticle.Play();
    }
}
