/*
 * Shows one task and plays its opening, ticking and closing. The constructor builds the parts and
 * clips, then Bind ties the button and the clip events to a TaskObject, which holds the rules.
 * PopIn opens the card and ShowCompleted ticks it off; closing waits for a trigger on the
 * Animator. Each later step of the rules is called from a clip, so changing a clip's timing also
 * moves the game logic.
 */
namespace Vexmoor.Game;

/// <summary>The look of a task: the prop, what is to be done, and the button with its price.</summary>
public sealed class TaskCard : Node
{
    /// <summary>
    /// Public because the closing is asked for by setting this trigger on Animator; no method here
    /// does so.
    /// </summary>
    public const string CloseTrigger = "IsClose";

    private const string Opening = "Open";
    private const string Ticking = "Tick";
    private const string Closing = "Close";
    private const float PictureY = 102;
    private const float ButtonY = -174;
    /// <summary>
    /// Lifts the card into the lessons' range of sort orders while it is being taught.
    /// </summary>
    private const int LessonOrder = SortOrders.Lessons + 12;

    /// <summary>With its share of the gap between cards.</summary>
    private static readonly Vector2 Room = new(436, 496);

    /// <summary>
    /// Shares the button's place, so only one of the two may be active.
    /// </summary>
    private readonly Tick imageTickObj = new Tick(108).At(0, ButtonY).Hidden();
    private readonly Particles TickObjParticle = new Particles(RewardEffects.Explosion).At(0, ButtonY);
    /// <summary>
    /// This clip and the closing one are fields because Bind adds events to them after the
    /// constructor is done.
    /// </summary>
    private readonly Clip _ticking = new(Ticking, 1.1f);
    private readonly Clip _closing = new(Closing, 0.55f);
    private readonly SpeechPlate _tasktutorialText = new("Spend your\nstar here!");
    private readonly Node _tasktutorialhands = new Node("TaskLesson").Hidden();

    public TaskCard(AreaObject prop, Picture? picture)
    {
        // The room is wider than the card by the gap, and it is this size that the closing clip
        // narrows.
        Size = Room;
        var card = new Panel(PanelStyle.Card, Room.X - Space.Large, Room.Y);
        var price = new Row(Space.Tiny) { Star, new Label($"{prop.gemAmount}", TextStyle.Outlined(46, Palette.Meadow)) };
        _btnGetTaskComplete.Face.Add(new Row(Space.Medium) { new Label("Do it", TextStyle.Outlined(42, Palette.Meadow)), price });
        _tasktutorialhands.Holding(_tasktutorialText, new PointingHand().At(110, ButtonY - 20)).IgnoresPointer = true;
        _tasktutorialText.StandBy(Box.Around(new Vector2(0, ButtonY), card.Size with { Y = 0 }), -Vector2.UnitX);

        Add(card);
        card.AddRange(
        [
            new Panel(PanelStyle.Well.In(Palette.Sky.Lit(0.7f)), 352, 244).At(0, PictureY),
            new Sprite(Effects.Glow, 240).At(0, PictureY),
            new Sprite(picture, new Vector2(312, 216)) { KeepsAspect = true }.At(0, PictureY),
            new Label(prop._objDiscription, TextStyle.Heading.OfSize(34)) { MaxWidth = 352, MaxHeight = 88, Wraps = true }
                .At(0, -70),
            _btnGetTaskComplete.At(0, ButtonY),
            imageTickObj,
            TickObjParticle,
            _tasktutorialhands,
        ]);

        var opening = new Clip(Opening, 0.4f).Scale(card, (0, 0), (0.4f, 1, Ease.OutBack));
        // The tick grows from 0.3 to 0.6 seconds with its sparks at 0.45, and the rest of the 1.1
        // seconds lets it be seen before the end event.
        _ticking.Scale(imageTickObj, (0.3f, 0), (0.6f, 1, Ease.OutBack)).Raise(0.45f, TickObjParticle.Play);

        // Its room closes after it, so that the other card slides to the middle.
        _closing.Scale(card, (0, 1), (0.3f, 0, Ease.InBack))
            .Drive(width => Size = Room with { X = width }, (0.2f, Room.X), (_closing.Seconds, 0));
        // The empty clip comes first, so the card rests until PopIn or ShowCompleted plays
        // another.
        Animator = Attach(new Animator(new Clip("Rest"), opening, _ticking, _closing).OnTrigger(CloseTrigger, Closing));
    }

    public Animator Animator { get; }

    public Button _btnGetTaskComplete { get; } = new Button("", ButtonStyle.Green).Sized(320, 100).Named("DoIt");

    /// <summary>The star in the price, where the player's stars land.</summary>
    public Sprite Star { get; } = new(Icons.Star, 60);

    /// <summary>
    /// Call it once per card, before anything plays: events add up on a clip, so a second call
    /// would run the rules' steps twice.
    /// </summary>
    public void Bind(TaskObject rules)
    {
        _btnGetTaskComplete.Bind(rules.OnSetupButtonClick);
        // TaskCheck comes at 0.4 seconds, while the tick is still growing; CheckCompleteTask waits
        // for the clip's end at 1.1.
        _ticking.Raise(0.4f, TaskObject.TaskCheck).RaiseAtEnd(rules.CheckCompleteTask);
        // Raised once the card has shrunk and its room has closed, so disabling it makes no
        // visible jump.
        _closing.RaiseAtEnd(rules.DisableObject);
    }

    public void PopIn() => Animator.Play(Opening);

    /// <summary>Ticks the task off, after which the card closes.</summary>
    public void ShowCompleted()
    {
        (_btnGetTaskComplete.Active, imageTickObj.Active) = (false, true);
        Animator.Play(Ticking);
    }

    public void TakeStar()
    {
        // A star that lands while the button is still moving gives no new punch, so quick arrivals
        // do not stack their scaling.
        if (!_btnGetTaskComplete.IsTweening) _btnGetTaskComplete.PunchScale(0.1f, 0.25f);
    }

    /// <summary>Lifts the card over the onboarding's mask, with a hand on its button.</summary>
    public void SetLesson(bool isOn) => (_tasktutorialhands.Active, SortOrder) = (isOn, isOn ? LessonOrder : null);

    /// <summary>
    /// The plate sits inside the lesson node, so this is seen only while SetLesson is on.
    /// </summary>
    public void ShowBallMaskError() => _tasktutorialText.Punch();
}
