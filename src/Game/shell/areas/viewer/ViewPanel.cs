namespace Vexmoor.Game;

/// <summary>The little that lies over a viewed area: its name, and the way out.</summary>
public sealed class ViewPanel : Node
{
    private const float ArriveSeconds = 0.4f;

    private readonly Ribbon _title = new Ribbon("", 760, height: 150).At(0, 450);

    private readonly Node _browsing = new()
    {
        new CloseButton(StackManager.Back).At(872, 456),
        new Plaque("Scroll to zoom, drag to look around", height: 52).At(0, -484),
    };

    private readonly Button _continue = new Button("Continue", ButtonStyle.Main, StackManager.Back).At(0, -436);

    public ViewPanel() : base(PopupTags.ViewScreen)
    {
        (Tag, Active) = (PopupTags.ViewScreen, false);
        AddRange([_browsing, _continue, _title]);
    }

    /// <param name="isCelebration">The area was just finished, and the player goes on from here to the next.</param>
    public void Show(string areaName, bool isCelebration)
    {
        (Active, _title.Label.Text) = (true, areaName);
        (_browsing.Active, _continue.Active) = (!isCelebration, isCelebration);
        foreach (var part in new Node[] { _title, _continue })
        {
            part.Scaled(0).ScaleTo(1, ArriveSeconds).Eased(Ease.OutBack).InRealTime();
        }
    }
}
