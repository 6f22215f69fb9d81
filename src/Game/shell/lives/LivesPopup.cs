namespace Vexmoor.Game;

/// <summary>The ways to more lives, in a level or on the main screen. Arrange its <see cref="Offer"/> first.</summary>
public sealed class LivesPopup : Popup
{
    public LivesPopup(Action takeFree, Action buy, Action watchAdvert)
        : base(PopupTags.MoreLives, title: "More Lives", onClose: StackManager.Back)
    {
        var timer = new CounterPill(Icons.Clock, width: 250, height: 60).Named("Next life");
        Offer = new LivesOffer
        {
            m_freelivebutton = new Button("Free refill", ButtonStyle.Main, takeFree),
            m_buylivebuttton = new Button("", ButtonStyle.Main, buy).Sized(500, 132).Named("Refill"),
            m_watchadfreelifebuttton = new Button("+1 life free", ButtonStyle.Blue, watchAdvert, Icons.Video).Named("Free life"),
            CountText = new Label("", TextStyle.Outlined(104, Palette.Berry)).Named("Lives").At(0, 8),
            TimeText = timer.Label,
        };
        Offer.m_buylivebuttton.Label.Markup = true;
        Offer.m_buylivebuttton.Text = $"Refill <sprite index=0> {Brelko_StaticData.LifeResetValues}";

        Add(new Vignette(Icons.Heart, side: 220) { Offer.CountText });
        Add(new Tray(PanelStyle.Well, padding: Space.Medium)
        {
            new Row(Space.Medium) { new Label("Next life in", TextStyle.Body), timer },
        });
        AddRange([Offer.m_freelivebutton, Offer.m_buylivebuttton, Offer.m_watchadfreelifebuttton]);
        Add(Offer);
        Balance = AddBalance();
    }

    public LivesOffer Offer { get; }

    /// <summary>For the owner to fill, or to hide where the screen has a coin counter of its own.</summary>
    public CounterPill Balance { get; }
}
