/*
 * Lays out one popup for two questions: PurchaseContent holds only a price, while UpgradeContent
 * holds a level, a meter and a price. Both sit in the same space, 170 high, and a single Buy
 * button with one action serves them both. The constructor leaves the texts empty and hides
 * neither content, so filling and choosing are left to the popup's holder.
 */
namespace Vexmoor.Game;

/// <summary>Asks the price of a stick, or of its next level.</summary>
public sealed class StickPurchasePopup : Popup
{
    public const string BuyName = "Pay for the cue";

    public StickPurchasePopup(Action buy, Action close) : base(PopupTags.PurchaseConfirmation, "Purchase Cue", onClose: close)
    {
        // Both contents have to be assigned before Holding takes them below. The labels and the
        // meter exist already, because property initialisers run before the constructor's body.
        PurchaseContent = new Node { PurchasePriceTxt };
        UpgradeContent = new Column(Space.Small)
        {
            new Row(Space.Small) { new Label("Level", TextStyle.Heading), UpgradeStickTxt },
            StickLevelProgressImg,
            UpgradePriceTxt,
        };

        Add(new Panel(PanelStyle.Well, Board.InnerWidth, 200) { PurchaseStickImg.Turned(12) });
        Add(StickNameTxt);
        Add(new Node { Size = new Vector2(Board.InnerWidth, 170) }.Holding(PurchaseContent, UpgradeContent));
        Add(new Button("Buy", ButtonStyle.Main, buy).Named(BuyName));
    }

    public Node PurchaseContent { get; }

    public Node UpgradeContent { get; }

    public Label StickNameTxt { get; } = new("", TextStyle.Heading.OfSize(44)) { MaxWidth = 560 };

    public Sprite PurchaseStickImg { get; } = new(ShotArt.Cue, new Vector2(580, 580 * 44 / 534f));

    public Label UpgradeStickTxt { get; } = new Label("", TextStyle.Heading).Named("Cue level");

    public Label UpgradePriceTxt { get; } = Price();

    public Label PurchasePriceTxt { get; } = Price();

    public Label PopupTitleTxt => Title;

    public Meter StickLevelProgressImg { get; } = new(Palette.Brass, 420, 40);

    /// <summary>
    /// Makes a new label on each call, so each content has a price of its own under the shared
    /// name.
    /// </summary>
    private static Label Price() => new Label("", TextStyle.Outlined(54, Palette.Brass)) { Markup = true }.Named("Cue price");
}
