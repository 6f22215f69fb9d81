namespace Vexmoor.Game;

/// <summary>One card of the area screen: how far its area has come.</summary>
public sealed partial class AreaContent : Component
{
    private Request<Package>? _previewRequest;
    private Area? _preview;

    /// <summary>Counted from 1.</summary>
    public required int Number { get; init; }

    public required AreaCard View { get; init; }

    private static AreaManager Manager => AreaManager.Instance;

    private Area? Area => AreaManager.Loaded(Number) ?? _preview;

    /// <summary>Entries are added in the order of the areas.</summary>
    private area_data? Progress => Data.Record.area.area_progress_data.ElementAtOrDefault(Number - 1);

    private string Title => Area?.areaName ?? Progress?.area_name ?? $"Area {Number}";

    /// <summary>Its picture is still being read from a package at hand.</summary>
    public bool IsPreviewPending => _previewRequest is { IsDone: false };

    /// <summary>Whether the area after the current one is loaded.</summary>
    public static bool IsAreaAvailable() => AreaManager.Loaded(AreaManager.CurrentAreaIndex + 1) is not null;

    public void Refresh()
    {
        if (Number > AreaManager.CurrentAreaIndex) View.LockedArea();
        else if (Progress is { } progress) View.SetAreaProgress(progress.area_total_objects, progress.area_total_placed_objects);
        else View.SetAreaProgress(Area?._animObject.Count ?? 1, 0);

        ShowArea();
    }

    public void ShowLoading()
    {
        View.ShowStatus("Loading...");
        StackManager.Instance.areaname = Title.ToLowerInvariant();
    }

    /// <summary>Gets the card's picture from the area's package, if that takes no download.</summary>
    public void LoadPreview()
    {
        if (Area is not null || _previewRequest is not null || !AreaManager.AreaList.IsAtHand(Number)) return;

        _previewRequest = AreaManager.AreaList.RequestArea(Number);
        _previewRequest.Then(request =>
        {
            if (IsDestroyed || request.Result is not { } package) return;

            _preview = AreaManager.AreaList.ReadArea(Number, package);
            ShowArea();
            _ = SceneLoader.PrepareArt(View);
        });
    }

    private void ShowArea() => View.ShowArea(Title, AreaPortrait.Of(Area, isFinished: Progress is { IsFullyDecorated: true }));
}
