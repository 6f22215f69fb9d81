/*
 * Switches between two ways to collect, and then becomes the skip control. Both are built hidden;
 * EnableWatchAdsUI and DisableWatchAdsUI go through Show, which brings up one and hides the other.
 * ShowCollecting uses the tap control again, and gives it the skip action once its text has faded
 * in.
 */
namespace Vexmoor.Game;

/// <summary>The win screen's controls: the offer to double the coins beside a collect button, or else a tap anywhere.</summary>
public sealed class WinButtons : Node
{
    /// <summary>
    /// Names the full-screen control and is the collect button's caption as well, so changing it
    /// alters what the player reads.
    /// </summary>
    public const string CollectName = "Collect";

    private const float Line = -392;
    private const float SideX = 245;

    /// <summary>In real seconds. The second half of a double click on the collect control must not skip the flights.</summary>
    private const float SkipDelay = 0.5f;

    private readonly Node _offer = new();
    private readonly Clickable tap_to_continue_button = new(Canvas.FullSize) { Name = CollectName };
    private readonly Label level_complete_button_text = new("", TextStyle.Outlined(52));
    private readonly Action _skip;

    public WinButtons(Action collect, Action doubleCoins, Action skip)
    {
        _skip = skip;
        var doubleButton = new Button("Double coins", ButtonStyle.Main, doubleCoins, Icons.Video).Sized(490, 130);
        var collectButton = new Button(CollectName, ButtonStyle.Blue, collect).Sized(340, 112).At(-SideX, 0);
        // The double button grows in the middle from 2 to 2.5 and slides aside from 3 to 3.4; only
        // then does the collect button grow on the other side, from 4 to 4.3.
        var arrive = new Clip("Arrive", 4.3f)
            .Scale(doubleButton, (2, 0), (2.5f, 1, Ease.OutBack))
            .MoveX(doubleButton, (3, 0), (3.4f, SideX, Ease.Flash))
            .Scale(collectButton, (4, 0), (4.3f, 1, Ease.OutBack))
            .Then("Pulse");
        var pulse = new Clip("Pulse", 4.1f).Scale(doubleButton, (0, 1), (2, 1.1f, Ease.Flash), (4, 1, Ease.Flash)).Looped();
        Add(_offer.Holding(doubleButton, collectButton).With(new Animator(arrive, pulse)).At(0, Line).Hidden());

        var breathe = new Clip("Breathe", 1.4f).Scale(level_complete_button_text, (0, 1), (0.7f, 1.08f), (1.4f, 1)).Looped();
        tap_to_continue_button.Bind(collect);
        tap_to_continue_button.Add(new Animator(breathe) { InRealTime = true });
        Add(tap_to_continue_button.Holding(level_complete_button_text.At(0, Line)).Hidden());
    }

    public void EnableWatchAdsUI() => Show(prompt: "");

    public void DisableWatchAdsUI() => Show("Tap to collect");

    public void ShowCollecting()
    {
        Show("Tap to skip");
        level_complete_button_text.Alpha = 0;
        level_complete_button_text.FadeTo(1, SkipDelay).Eased(Ease.InQuad).InRealTime()
            .OnComplete(() => tap_to_continue_button.OnNextPress(_skip));
    }

    /// <summary>
    /// An empty prompt stands for the offer and its two buttons; a text such as "Tap to skip"
    /// brings up the full-screen control. Exactly one of the two is active afterwards.
    /// </summary>
    private void Show(string prompt)
    {
        level_complete_button_text.Text = prompt;
        (_offer.Active, tap_to_continue_button.Active) = (prompt == "", prompt != "");
    }
}
