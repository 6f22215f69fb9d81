namespace Vexmoor.Game;

/// <summary>Where a prize that flies out of a <see cref="ChestReveal"/> goes, and what its landing sets off.</summary>
/// <param name="Jumps">In one leap, rather than straight.</param>
public readonly record struct Landing(Node Target, Action? OnArrival = null, bool Jumps = false);

/// <summary>
/// The full-screen showing of a chest: it jumps in, opens, sets its prizes out, and sends them to where they are kept. Its
/// owner runs these steps in its own order, opens and closes it as a popup, and does the granting. All of it is in real time.
/// </summary>
public sealed class ChestReveal : Node
{
    public const string TapToOpen = "Tap to open";
    public const string TapToContinue = "Tap to continue";

    /// <summary>How long <see cref="FlyOut"/> waits after each prize sets out.</summary>
    public const float SecondsBetweenFlights = 0.125f;

    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 300;
    private const float ChestScale = 1.15f;
    private const float PopSeconds = 0.3f;
    private const float FlightSeconds = 0.6f;
    private const float ItemSide = 160;
    private const float SlotWidth = 220;

    private static readonly Vector2 ChestSpot = new(0, -160);

    private readonly List<RewardItem> _items = [];
    private readonly Clickable _tapButton = new Clickable(Canvas.FullSize).Named("Tap").Hidden();
    private readonly Label _tapText = new Label("", TextStyle.Outlined(56)).At(0, -430).Scaled(0);

    /// <param name="tag">Its kind, by which the back key knows it; also its name.</param>
    public ChestReveal(string tag, ChestSkin skin) : base(tag)
    {
        (Tag, Active) = (tag, false);
        Chest = new Chest(skin).At(ChestSpot).Scaled(ChestScale);
        Stage = new Node("Stage") { Chest, _tapButton.Holding(_tapText) };

        // A second dim deepens the popup's own, so that the chest's light has some night to shine in. What it covers stands
        // still, and is copied from one picture of the window.
        AddRange([new Dim(alpha: 0).Holding(new Dim(alpha: 0.7f) { FreezesBeneath = true }), Stage]);
    }

    public Chest Chest { get; }

    /// <summary>Takes a title or buttons of the owner's.</summary>
    public Node Stage { get; }

    public IReadOnlyList<RewardItem> Items => _items;

    public bool HasCoins => _items.Exists(item => item.Prize.IsCoins);

    /// <summary>The chest leaps from the small one that stood for it, or else from below the screen.</summary>
    public IEnumerable<Wait> JumpIn(Node? from = null)
    {
        Chest.Scale = new Vector2(0.25f);
        if (from is null) Chest.Position = new Vector2(0, -Canvas.Height / 2);
        else Chest.WorldPosition = from.WorldPosition;

        Vexmoor_AudioManager.Existing?.Play(InterfaceSound.TreasureBoxJump);
        Chest.JumpTo(ChestSpot, JumpHeight, JumpSeconds).Eased(Ease.Flash).InRealTime();
        Chest.ScaleTo(ChestScale, JumpSeconds).InRealTime();
        yield return Wait.RealSeconds(JumpSeconds);
        Chest.FreezesBeneathGlow = true;
    }

    /// <summary>Shows the prompt, and hears one click anywhere.</summary>
    public void AskForTap(string prompt, Action onTap)
    {
        (_tapButton.Active, _tapText.Text, _tapText.Scale) = (true, prompt, Vector2.Zero);
        _tapText.StopTweens();
        _tapText.ScaleTo(1, 1).Eased(Ease.OutElastic).InRealTime();
        _tapButton.OnNextPress(() =>
        {
            HidePrompt();
            onTap();
        });
    }

    /// <inheritdoc cref="AskForTap"/>
    public Wait WaitForTap(string prompt)
    {
        var isTapped = false;
        AskForTap(prompt, () => isTapped = true);
        return Wait.Until(() => isTapped);
    }

    /// <summary>In place of the chest: one prize comes from where it was won to the middle of the screen.</summary>
    public IEnumerable<Wait> HoldUp(Prize prize, Node from)
    {
        var item = new RewardItem(prize, 1.5f * ItemSide, glows: true).Scaled(0.7f);
        Chest.Active = false;
        _items.Add(item);
        Stage.Add(item);
        item.WorldPosition = from.WorldPosition;

        Vexmoor_AudioManager.Existing?.Play(InterfaceSound.TreasureBoxJump);
        item.ScaleTo(1.3f, 0.15f).InRealTime();
        item.MoveTo(Vector2.Zero, JumpSeconds).InRealTime();
        yield return Wait.RealSeconds(PopSeconds);
        Vexmoor_AudioManager.Existing?.Play(InterfaceSound.TreasureBoxOpen);
        yield return Wait.RealSeconds(2 * PopSeconds);
    }

    /// <summary>Opens the chest, and ends once the prizes stand on their slots.</summary>
    /// <param name="slowly">With a rattle first.</param>
    public IEnumerable<Wait> Open(IEnumerable<Prize> prizes, bool slowly = false)
    {
        ClearItems();
        _items.AddRange(prizes.OrderBy(prize => !prize.IsCoins).Select(prize => new RewardItem(prize, ItemSide, glows: true)));
        Stage.AddRange(_items.Select(item => item.At(ChestSpot).Scaled(0)));

        Chest.Animator.Play(slowly ? Chest.SlowOpening : Chest.Opening);
        if (slowly) yield return Wait.RealSeconds(0.5f);
        Vexmoor_AudioManager.Existing?.Play(InterfaceSound.TreasureBoxOpen);
        yield return Wait.RealSeconds(slowly ? 0.1f : Chest.OpeningSeconds);

        Chest.Angle = 1.5f;
        foreach (var (index, item) in _items.Index())
        {
            item.ScaleTo(1, 0.1f).Delayed(index * 0.01f).InRealTime();
            item.MoveTo(Slot(index, _items.Count), PopSeconds).Eased(Ease.OutBack).Delayed(index * 0.01f).InRealTime();
        }

        yield return Wait.RealSeconds(PopSeconds + _items.Count * 0.01f);
    }

    /// <summary>
    /// Hides the chest and shrinks its coins, for a <see cref="CoinBurst"/> to take their place. The prizes move under
    /// <paramref name="holder"/> without stirring, so that they stay when the popup closes.
    /// </summary>
    public void HandOver(Node holder)
    {
        HidePrompt();
        (Chest.Active, Chest.FreezesBeneathGlow) = (false, false);
        foreach (var item in _items)
        {
            item.StopTweens();
            item.OutsideLayout().Sorted(SortOrders.Effects).SetParent(holder);
            if (item.Prize.IsCoins) item.ScaleTo(0, 0.25f).InRealTime();
        }
    }

    /// <summary>After <see cref="HandOver"/>: all but the coins fly off, last first. It ends once all have set out.</summary>
    public IEnumerable<Wait> FlyOut(Func<Powers, Landing> landingOf)
    {
        foreach (var item in _items.Where(item => !item.Prize.IsCoins).Reverse().ToList())
        {
            var landing = landingOf(item.Prize.Power);
            _items.Remove(item);
            item.ScaleTo(item.Scale / 2, FlightSeconds).Eased(Ease.InBack).InRealTime();
            Fly(item, landing).InRealTime().OnComplete(() =>
            {
                item.Destroy();
                landing.OnArrival?.Invoke();
            });
            yield return Wait.RealSeconds(SecondsBetweenFlights);
        }
    }

    private static Tween Fly(RewardItem item, Landing landing)
    {
        var spot = landing.Target.WorldPosition;
        if (!landing.Jumps) return item.MoveToWorld(spot, FlightSeconds).Eased(Ease.InBack);

        var localSpot = item.Parent?.ToLocal(spot) ?? spot;
        return item.JumpTo(localSpot, JumpHeight, FlightSeconds).Eased(Ease.Flash);
    }

    /// <summary>Fades out beside the closing popup's dim, then hides and resets.</summary>
    public IEnumerable<Wait> FadeAway()
    {
        var fade = Stage.FadeTo(0, UIExtension.AnimationTime).InRealTime();
        yield return Wait.Until(() => !fade.IsRunning);

        (Active, Stage.Alpha) = (false, 1);
        ResetProps();
    }

    /// <summary>Makes it ready for the next showing. Prizes that are in the air fly on.</summary>
    public void ResetProps()
    {
        ClearItems();
        HidePrompt();
        (Chest.Active, Chest.Angle, Chest.FreezesBeneathGlow) = (true, 0, false);
        Chest.Animator.Rebind();
    }

    /// <summary>The slots lie on an arch over the chest, closer together when there are many.</summary>
    private static Vector2 Slot(int index, int count)
    {
        var x = (index - (count - 1) / 2f) * Math.Min(SlotWidth, (Canvas.Width - SlotWidth) / count);
        return new Vector2(x, 240 - x * x / 3200);
    }

    private void HidePrompt()
    {
        _tapButton.RemoveAllListeners();
        _tapText.StopTweens();
        _tapText.ScaleTo(0, 0.1f).InRealTime().OnComplete(() => _tapButton.Active = false);
    }

    private void ClearItems()
    {
        _items.ForEach(item => item.Destroy());
        _items.Clear();
    }
}
