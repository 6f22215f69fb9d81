/*
 * Creates the popup first, because its slider's handle and the hub both take references to it,
 * then returns one tree with the window, the flight layer, the clock and the hub.
 */
namespace Vexmoor.Game;

/// <summary>The event's window, its clock and the flights between play and its bar.</summary>
internal static class EventsView
{
    private static ProgressBarDataHandle Hub => ProgressBarDataHandle.Instance;

    public static Node Build()
    {
        // The lambdas look up the hub when pressed, since it needs this popup and is created only
        // further down.
        var popup = new EventPopup(() => Hub.OnInfoButtonDown(), () => Hub.OnPlayButtonDown());
        var popupSlider = popup.Slider.Attach(new ProgressBarSliderHandle
        {
            View = popup.Slider,
            ProgressBarHeaderText = popup.Title,
            ProgressBarEventsContent = popup.KindPages,
        });

        return new Node("Events")
        {
            new Canvas("EventPopupCanvas", SortOrders.Popups) { popup },
            new Canvas("EventFlightCanvas", SortOrders.Effects) { new EventFlight().As(out var flight) },
            new ProgressBarEventHandle(),
            new ProgressBarDataHandle { m_progressbartutorialpanel = popup, PopupSlider = popupSlider, Flight = flight },
        };
    }
}
