/*
 * Plays the level-end celebration around two BonusCards and a running total. Open fills the cards
 * and the total before it makes the screen active. The Celebrate clip then reveals the cards and
 * has them throw their coins, and each card's arrival callback raises the total through CountUp.
 * Close stops both bursts before hiding the screen. The animators and the count run in real time.
 */
namespace Vexmoor.Game;

/// <summary>The cheer for a won level, where the bonus cards throw their coins onto the score. It pays nothing.</summary>
public sealed class BonusScreen : Node
{
    private const float CountUpSeconds = 0.6f;

    private readonly BonusCard _combo = new("Combo", Icons.Flame, Palette.Berry);
    private readonly BonusCard _shots = new("Shots Left", Icons.Cues, Palette.Sky);
    private readonly CounterPill _total = new(Icons.Coin, width: 380, height: 100) { Name = "Level coins" };
    private readonly Particles _glitter = new(ScoreSparks.Glitter with { Burst = 16, Speed = (260, 520) });
    private Tween? _countUp;
    /// <summary>
    /// The sum being counted towards, while _shownScore is the number now on the label. They differ
    /// during a count.
    /// </summary>
    private int _score;
    private int _shownScore;

    public BonusScreen(Action onSkip) : base("Bonus screen")
    {
        Active = false;
        this.Holding(
            new Dim().As(out var dim),
            new Sprite(Effects.Rays, 2200) { Tint = Palette.Blossom.Base.WithAlpha(0.42f) }.At(0, 270).As(out var rays),
            new Particles(ScoreSparks.ConfettiRain, playsWhenShown: true).At(0, Canvas.Height / 2),
            new Particles(ScoreSparks.Confetti).At(0, 300).As(out var confetti),
            new Node { new Crest(Icons.Trophy).Scaled(1.2f).At(0, 160), new Ribbon("Level Complete!", 1080, height: 220) }
                .At(0, 250).As(out var title),
            new Row(Space.Huge) { _combo, _shots }.At(0, -60),
            _total.At(0, -340),
            _glitter.At(_total.Position + _total.Icon.Position),
            new Button("Skip", ButtonStyle.Blue.Small, onSkip, Icons.Next).At(780, -460).As(out var skip));

        // A full turn at even speed ends where it began, so the loop has no jump. It has its own
        // animator because Celebrate does not loop.
        var turn = new Clip("Turn", 40).Looped().Turn(rays, (0, 0), (40, -360, Ease.Linear));
        rays.Attach(new Animator(turn) { InRealTime = true });
        // Cards take 0.35 seconds to pop open, so those raised at 0.4 and 0.65 are full size by
        // 0.75 and 1. Each throws a quarter of a second after that; keep this gap when changing
        // the times.
        Attach(new Animator(new Clip("Celebrate", 1.5f)
            .Fade(dim, (0, 0), (0.25f, Dim.Usual + 0.1f))
            .Scale(rays, (0, 0), (0.5f, 1, Ease.OutCubic))
            .Scale(title, (0, 0), (0.4f, 1, Ease.OutBack))
            .Scale(_total, (0.2f, 0), (0.55f, 1, Ease.OutBack))
            .Scale(skip, (0.3f, 0), (0.55f, 1, Ease.OutBack))
            .Raise(0, () => Brelko_AudioManager.Instance.Play(TableSound.Achievement))
            .Raise(0.15f, confetti.Play)
            .Raise(0.4f, _combo.Appear)
            .Raise(0.65f, _shots.Appear)
            .Raise(1, () => _combo.ThrowCoins(_total.Icon, _glitter, CountUp))
            .Raise(1.25f, () => _shots.ThrowCoins(_total.Icon, _glitter, CountUp)))
        { InRealTime = true });
    }

    /// <param name="score">The level's score without the bonus.</param>
    public void Open(LevelBonus bonus, int score)
    {
        _combo.Prepare($"x{bonus.Combo}", bonus.ComboCoins);
        _shots.Prepare($"{bonus.ShotsLeft}", bonus.ShotCoins);
        ShowScore(_score = score);
        Active = true;
    }

    public void CollectCombo() => _combo.Vanish();

    public void Close()
    {
        _combo.StopCoins();
        _shots.StopCoins();
        Active = false;
    }

    /// <summary>
    /// Starts from the number shown, so a second arrival carries on smoothly. From 100, a pay of 40
    /// aims at 140; if 25 more lands while 120 is shown, the count runs from 120 to 165. The old
    /// tween is stopped first, or both would write the label.
    /// </summary>
    private void CountUp(int coins)
    {
        _score += coins;
        _countUp?.Stop();
        _countUp = Tween.Value(this, _shownScore, _score, CountUpSeconds, ShowScore).InRealTime();
    }

    /// <summary>
    /// Also records the shown number for CountUp. The cast drops fractions, so 119.9 shows as 119.
    /// </summary>
    private void ShowScore(float score) => _total.Label.Text = $"{_shownScore = (int)score}";
}
