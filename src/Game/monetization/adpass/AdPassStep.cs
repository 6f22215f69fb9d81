/*
 * Draws a single step of the ad pass from what Show is told: the reward on its card, a numbered
 * badge on the bar, and a tick over the badge once done. The last step also carries the sign for
 * no adverts.
 */
namespace Vexmoor.Game;

/// <summary>A step of the ad pass: its reward on a card, over its stop on the bar.</summary>
public sealed class AdPassStep : Node
{
    /// <summary>
    /// Public because the popup lays its bar at this height, so badge, tick and bar move together.
    /// </summary>
    public const float StopY = -150;

    private const float PopSeconds = 0.5f;

    private readonly Panel _card = new(PanelStyle.Card, 196, 230);
    private readonly RewardItem _item = new(default, side: 130);
    private readonly Tick CompleteReward = new Tick(68).At(0, StopY);

    public AdPassStep(int number, bool isLast) : base($"Step {number}")
    {
        Add(_card.Holding(new Sprite(Effects.Glow, 190) { Alpha = 0.7f }.At(0, 20), _item).At(0, 20));
        if (isLast) Add(new Sprite(Icons.NoAdverts, 100).At(74, 118).Turned(-10));
        Add(new Badge($"{number}", Palette.Plum, side: 60).At(0, StopY));
        Add(CompleteReward);
    }

    public void Show(Prize prize, bool isDone, bool isNext, bool animate)
    {
        _item.Prize = prize;
        if (!prize.IsTimeBased) _item.Label.Text = $"{prize.Amount}";
        // Done wins over next, and a step that is neither gets the plain card.
        _card.Style = PanelStyle.Card.In(isDone ? Palette.Meadow : isNext ? Palette.Brass : Palette.Parchment);

        // Stops an earlier pop, which would go on changing the scale set below.
        CompleteReward.StopTweens();
        (CompleteReward.Active, CompleteReward.Scale) = (isDone, animate ? Vector2.Zero : Vector2.One);
        if (animate) CompleteReward.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }
}
