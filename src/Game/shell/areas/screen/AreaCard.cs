/*
 * Draws one area's card and switches its foot between states. AreaContent decides which state
 * applies and calls the matching method; each of those ends in ShowOnly, which keeps one of four
 * overlapping parts active. The title and picture are set separately through ShowArea and do not
 * depend on the state.
 */
namespace Vexmoor.Game;

/// <summary>An area's picture and name, over its progress, a lock, a View button or a line of status.</summary>
public sealed class AreaCard : Panel
{
    private const float PictureY = 74;
    private const float FootY = -160;

    private static readonly Vector2 PictureSize = new(400, 260);
    private static readonly Color Shaded = Color.Lerp(Palette.Plum.Lip, Palette.Slate.Base, 0.45f);

    /// <summary>
    /// Wider than the 400 of its masked frame, so 32 pixels are cropped from each side.
    /// </summary>
    private readonly Sprite AreaBackground = new(null, PictureSize with { X = 464 }) { Name = "Portrait" };
    private readonly Label _title = new("", TextStyle.Heading) { Name = "Title", MaxWidth = PictureSize.X };
    private readonly Meter AreaProgressBar = new(Palette.Meadow, 340, 48);
    private readonly Label Download_text = new("", TextStyle.Body) { MaxWidth = PictureSize.X };
    private readonly Node LockedImage = new() { new Sprite(Icons.Lock, 116).At(0, PictureY) };
    private readonly Node _completed = new();

    /// <summary>
    /// The number counts from 1, and the lock's text names the area before it.
    /// </summary>
    public AreaCard(int number, Action onView) : base(PanelStyle.Card, 444, 452)
    {
        Name = $"AreaCard{number}";
        ViewButton = new Button("View", ButtonStyle.Blue.Small, onView).Named($"View{number}");
        LockedImage.Add(new Label($"Finish area {number - 1} to unlock", TextStyle.Note).At(0, FootY));
        _completed.Add(new Row(Space.Small) { new Tick(48), new Label("Completed", TextStyle.Note), ViewButton }.At(0, FootY));

        // The map icon lies beneath the portrait and is what remains to be seen while there is no
        // picture.
        AddRange(
        [
            new Panel(PanelStyle.Plate, PictureSize.X + 16, PictureSize.Y + 16).At(0, PictureY),
            new Sprite(Icons.Map, 130) { Alpha = 0.5f }.At(0, PictureY),
            new Node { Size = PictureSize, Mask = new Mask(CornerRadius: 24) }.At(0, PictureY).Holding(AreaBackground),
            new Badge($"{number}", Palette.Plum, side: 58).At(-186, 190),
            _title.At(0, -98),
            AreaProgressBar.At(0, FootY),
            Download_text.At(0, FootY),
            LockedImage,
            _completed,
        ]);
    }

    public Button ViewButton { get; }

    public void ShowArea(string title, Picture? picture) => (_title.Text, AreaBackground.Picture) = (title, picture);

    /// <summary>
    /// With 3 of 5 the bar stays; with 5 of 5 it gives way to the completed row, which holds the
    /// View button. A caller that does not know the total must not pass equal numbers, which is why
    /// AreaContent falls back to 0 of 1.
    /// </summary>
    public void SetAreaProgress(int MaxValue, int CurrentValue)
    {
        AreaProgressBar.Show(CurrentValue, MaxValue);
        ShowOnly(CurrentValue == MaxValue ? _completed : AreaProgressBar);
    }

    public void LockedArea() => ShowOnly(LockedImage);

    /// <summary>The progress bar fills with the download, and says how far it has come.</summary>
    public void ShowDownload(float progress, string text)
    {
        (AreaProgressBar.Fill, AreaProgressBar.Label.Text) = (progress, text);
        // This is the same bar that shows task progress, so the download's fill and text stay on
        // it until SetAreaProgress writes the counts again.
        ShowOnly(AreaProgressBar);
    }

    public void ShowStatus(string text)
    {
        Download_text.Text = text;
        ShowOnly(Download_text);
    }

    /// <summary>
    /// The state must be one of the four parts listed here; any other node would leave the foot
    /// empty.
    /// </summary>
    private void ShowOnly(Node state)
    {
        foreach (var part in new[] { AreaProgressBar, Download_text, LockedImage, _completed }) part.Active = part == state;

        // Style and tint are set on every call, so a card that leaves the locked state regains its
        // normal look.
        Style = state == LockedImage ? PanelStyle.Card.In(Palette.Pearl) : PanelStyle.Card;
        AreaBackground.Tint = state == LockedImage ? Shaded : Color.White;
    }
}
