/*
 * Keeps the lucky-shot handler's CurrentCircle in step with object balls crossing one ring's
 * trigger: entering sets this ring's number, leaving sets the number of the next ring out, and
 * staying can only raise the value.
 */
namespace Vexmoor.Game;

/// <summary>One of the nested lucky-shot rings. The cue ball does not count.</summary>
public sealed class Brelko_CircleHandler : Component, ITriggerListener
{
    private const float FadedAlpha = 0.25f;
    private const float FadeSeconds = 0.5f;

    /// <summary>The ring's number, from 1 for the outermost.</summary>
    public required int CircleData { get; init; }

    public required Sprite CircleSprite { get; init; }

    private static Brelko_LuckyShotHandler Rings => Brelko_LuckyShotHandler.Instance;

    public void OnTriggerEnter(Collider other)
    {
        if (Counts(other)) Rings.SwitchCircle(CircleData);
    }

    public void OnTriggerStay(Collider other)
    {
        // Makes up for another ball's exit: if one ball rests in ring 3 while another leaves ring
        // 1, the exit sets 0 and this brings back 3.
        if (Counts(other)) Rings.SwitchCircle(Math.Max(Rings.CurrentCircle, CircleData));
    }

    public void OnTriggerExit(Collider other)
    {
        if (Counts(other)) Rings.SwitchCircle(CircleData - 1);
    }

    public void SwapColor() => CircleSprite.FadeTo(FadedAlpha, FadeSeconds);

    private static bool Counts(Collider other) => other.Node.Tag == TableTags.ObjectBall;
}
