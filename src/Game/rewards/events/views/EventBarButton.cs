namespace Vexmoor.Game;

/// <summary>The event's bar in the main screen's top bar, which opens the event's window.</summary>
public sealed class EventBarButton : Clickable
{
    private const float BarWidth = 400;

    public EventBarButton(Action onClick) : base(new Vector2(560, 120))
    {
        Name = "EventBar";
        Slider = new EventSlider("Event bar", BarWidth).At(0, 4);
        Handle = Slider.Attach(new ProgressBarSliderHandle { View = Slider });
        Add(Slider);
        Bind(onClick);
    }

    public EventSlider Slider { get; }

    public ProgressBarSliderHandle Handle { get; }

    protected override void OnPress() => Slider.Single.Bump();
}
