namespace Vexmoor.Game;

/// <summary>An area as it is seen: its background, its scenery, and its props, which start hidden.</summary>
public sealed class AreaObjectDetails : Node
{
    private readonly Fireworks area_unlocked_particles = new();

    /// <param name="sortOrder">That of the background. The pieces count up from it.</param>
    public AreaObjectDetails(Area area, int sortOrder) : base(area.areaName)
    {
        (Area, SortOrder, Size) = (area, sortOrder, area.area_background?.Size ?? Canvas.FullSize);
        _animatingObjects = [.. area._animObject.Select(prop => new AnimatingObject(area, prop, sortOrder))];

        Add(new Sprite(area.area_background, Size));
        AddRange(PieceView.BuildAll(area, area.scenery, sortOrder));
        AddRange(_animatingObjects);
        Add(area_unlocked_particles.Sorted(sortOrder + AreaStage.Orders));
    }

    public Area Area { get; }

    /// <summary>The props, by task number.</summary>
    public IReadOnlyList<AnimatingObject> _animatingObjects { get; }

    public static void area_task_completed_sound() => Vexmoor_AudioManager.Instance.Play(InterfaceSound.AreaOpen);

    /// <summary>Cheers the finished area.</summary>
    public void area_unlocked_completed()
    {
        area_task_completed_sound();
        area_unlocked_particles.Play();
    }

    /// <summary>Starts painting the art in the background, and gives the wait for it.</summary>
    public Wait PrepareArt()
    {
        var painting = SceneLoader.PrepareArt(this);
        return Wait.Until(() => painting.IsCompleted);
    }
}
