namespace Vexmoor.Game;

/// <summary>A collected reward that pops up from its day, drifts up and fades. It waits hidden for its turn.</summary>
public sealed class DailyrewardsNew : Node
{
    private const float Side = 130;
    private const float ExtraDelay = 0.15f;
    private const float RiseSeconds = 1.5f;
    private const float FadeDelay = 0.5f;
    private const float FadeSeconds = 1;

    private readonly Sprite Icon = new(null, Side);
    private readonly Sprite InfinityIcon = new Sprite(Icons.Infinity, 64).At(Side * 0.36f, Side * 0.3f).Hidden();
    private readonly Label Text = new Label("", TextStyle.Outlined(46) with { Sprites = [Icons.Infinity] }) { Markup = true }
        .At(0, -Side * 0.62f);

    /// <param name="prize">As it is paid, doubled or not.</param>
    public DailyrewardsNew(Prize prize) : base(nameof(DailyrewardsNew))
    {
        AddRange([new Sprite(Effects.Glow, Side * 2) { Tint = Palette.Gold, Alpha = 0.7f }, Icon, InfinityIcon, Text]);
        SetIcon(RewardItem.IconOf(prize.Power));
        SetInfinityIcon(prize.Power == Powers.Lives);
        SetText(TextOf(prize));
        (Scale, Alpha, Active) = (Vector2.Zero, 0, false);
    }

    /// <summary>"∞ 2h", "1,500" or "x 2", with the small x of a count.</summary>
    public static string TextOf(Prize prize) => prize switch
    {
        { IsTimeBased: true } => "<sprite index=0>" + Extends.ReturnTime(TimeSpan.FromSeconds(prize.Amount)),
        { IsCoins: true } => prize.Amount.ToMoney(),
        _ => "<size=20>x</size>" + prize.Amount,
    };

    public void SetIcon(Picture sprite) => Icon.Picture = sprite;

    public void SetInfinityIcon(bool setOn) => InfinityIcon.Active = setOn;

    public void SetText(string str) => Text.Text = str;

    /// <summary>Pops after <paramref name="PopInTime"/> real seconds, rises, fades, and is gone.</summary>
    public void CollectReward(float PopInTime)
    {
        var delay = PopInTime + ExtraDelay;
        Active = true;
        this.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Delayed(delay).InRealTime();
        this.FadeTo(1, 0.05f).Delayed(delay).InRealTime();
        this.MoveTo(Position + new Vector2(0, Dice.Range(60f, 120f)), RiseSeconds)
            .Eased(Ease.OutQuad)
            .Delayed(delay + 0.05f)
            .InRealTime();
        this.FadeTo(0, FadeSeconds).Delayed(delay + FadeDelay).InRealTime().OnComplete(Destroy);
    }
}
