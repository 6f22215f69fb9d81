/*
 * Holds one earned reward up over a darkened scene, then sends it off. HoldUp resets the node and
 * shows it; FlyTo or Vanish ends it through Leave, whose Wait lets a routine pause until the
 * reward is gone. The node's Active flag is what that Wait watches.
 */
namespace Vexmoor.Game;

/// <summary>One reward of the ad pass, held up over the dimmed scene.</summary>
public sealed class AdPassReveal : Node
{
    private const float Side = 320;
    private const float FadeSeconds = 0.2f;
    private const float GrowSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float VanishSeconds = 0.1f;
    private const float Dark = 0.7f;

    private readonly Dim BlackBg = new(alpha: 0);
    private readonly RewardItem AnimationImg = new(default, Side, glows: true);

    public AdPassReveal() : base(nameof(AdPassReveal))
    {
        Active = false;
        AddRange([BlackBg.Holding(new Sunburst()), AnimationImg]);
    }

    /// <param name="removesAdverts">Shows the pass's own sign in the prize's place.</param>
    public void HoldUp(Prize prize, bool removesAdverts)
    {
        AnimationImg.Prize = prize;
        // A time-based prize keeps the label that its item gives it; the others get their amount,
        // or nothing when the pass's sign takes over.
        if (!prize.IsTimeBased) AnimationImg.Label.Text = removesAdverts ? "" : $"x{prize.Amount}";
        if (removesAdverts) AnimationImg.Icon.Picture = Icons.NoAdverts;

        (Active, BlackBg.Alpha, AnimationImg.Position, AnimationImg.Scale) = (true, 0, Vector2.Zero, Vector2.Zero);
        BlackBg.FadeTo(Dark, FadeSeconds);
        AnimationImg.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
    }

    public Wait FlyTo(Node destination)
    {
        AnimationImg.MoveToWorld(destination.WorldPosition, FlightSeconds).Eased(Ease.InBack);
        return Leave(scale: 0.5f, FlightSeconds);
    }

    public Wait Vanish() => Leave(scale: 0, VanishSeconds);

    /// <summary>
    /// The scale tween switches the node off when it ends, and that ends the Wait. The dim's fade
    /// is capped at the exit's length, so it takes 0.2 s of a 0.5 s flight but only 0.1 s of a
    /// vanish, and is not cut off.
    /// </summary>
    private Wait Leave(float scale, float seconds)
    {
        BlackBg.FadeTo(0, Math.Min(seconds, FadeSeconds));
        AnimationImg.ScaleTo(scale, seconds).OnComplete(() => Active = false);
        return Wait.Until(() => !Active);
    }
}
