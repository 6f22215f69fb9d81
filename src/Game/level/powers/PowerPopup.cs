/*
 * Shows one power's name, description and picture above a button that runs the use action, while
 * the skip action goes to the base popup for closing. The texts start empty, so Describe has to
 * run before they say anything.
 */
namespace Vexmoor.Game;

/// <summary>Says what a power does, before one is spent.</summary>
public sealed class PowerPopup : Popup
{
    public const string UseName = "Use power";

    private readonly Node _picture = new Node().Sized(240, 240);
    private readonly Label _description = new("", TextStyle.Body);

    public PowerPopup(Action use, Action skip) : base(PopupTags.PowerSelection, title: "", ribbon: Palette.Sky, onClose: skip)
    {
        booster_select_button = new Button("", ButtonStyle.Main, use).Sized(540, 124).Named(UseName);
        Add(_picture);
        Add(_description);
        Add(booster_select_button);
    }

    public Button booster_select_button { get; }

    public void Describe(Powers power)
    {
        Title.Text = booster_select_button.Text = Brelko_StaticData.PowerHeader[(int)power];
        _description.Text = Brelko_StaticData.PowerInfo[(int)power];
        // Describe can run again for another power, and without this the pictures would pile up.
        _picture.DestroyChildren();
        _picture.Add(new Vignette(RewardItem.IconOf(power)));
    }
}
