/*
 * Shows one of three marks on the heart, a count, the maximum or an infinity sign, with a text
 * beside it. The three public methods choose the mark and the text, and the private Show applies
 * them.
 */
namespace Vexmoor.Game;

/// <summary>The lives on a heart, and beside it the wait for the next one or what is left of unlimited lives.</summary>
public sealed class LivesCounter : CounterButton
{
    private readonly Label _count = new Label("", TextStyle.Outlined(25, Palette.Berry)).Named("Lives left").At(0, 6);
    private readonly Sprite _endless = new Sprite(Icons.Infinity, 56).At(0, 4);
    private readonly Label _all = new Label($"{Brelko_LivesHandler.MAX_LIVES}", TextStyle.Number.On(Palette.Berry)).At(0, 3);
    private readonly Vector2 _besidePlus;

    public LivesCounter(Action onClick) : base("Hearts", Icons.Heart, onClick, width: 288, hasPlus: true)
    {
        // Read once, before any move. Show works out each position from this value, so repeated
        // calls don't push the label further along.
        _besidePlus = Label.Position;
        Icon.Size = new Vector2(92);
        Icon.AddRange([_count, _all, _endless]);
    }

    public void Show(int lives, string wait)
    {
        _count.Text = $"{lives} / {Brelko_LivesHandler.MAX_LIVES}";
        Show(_count, wait);
    }

    public void ShowFull() => Show(_all, "Full");

    public void ShowUnlimited(string timeLeft) => Show(_endless, timeLeft);

    /// <summary>
    /// The mark must be one of the three on the heart, or all of them are hidden. The plus goes
    /// with the count only, and without it the label moves right by Space.Medium.
    /// </summary>
    private void Show(Node mark, string text)
    {
        (_count.Active, _all.Active, _endless.Active) = (mark == _count, mark == _all, mark == _endless);
        Plus?.Active = _count.Active;
        Label.Position = _count.Active ? _besidePlus : _besidePlus + new Vector2(Space.Medium, 0);
        Label.Text = text;
    }
}
