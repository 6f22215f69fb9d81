namespace Vexmoor.Game;

// Which pocket items a level has, and when and where they come.
public sealed partial class Brelko_Analysis
{
    private const int PlusIndex = 10;
    private const int MinusIndex = 11;
    private const int BlockerIndex = 14;
    private const int BallRemoveIndex = 15;
    private const int FewestBallsForItems = 2;

    /// <summary>The steps to skip between two offers.</summary>
    private int RandomValue;

    /// <summary>The steps skipped since the last offer.</summary>
    private int CurrentValue;

    public bool IsPlusSticks { get; private set; }

    public bool IsMinusSticks { get; private set; }

    public bool IsBallRemove { get; private set; }

    public bool IsPocketBlock { get; private set; }

    /// <summary>This level's pocket items add and take shots; otherwise they block pockets and take balls.</summary>
    public bool IsStickCombination { get; private set; }

    /// <summary>In these levels every step is an offer, until this tooltip has been shown.</summary>
    private static string? AwaitedTooltip => Level._CurrentLevelID switch
    {
        5 => Brelko_StaticData.StickPlus,
        6 => Brelko_StaticData.StickMinus,
        10 => Brelko_StaticData.PocketBlocker,
        11 => Brelko_StaticData.BallRemover,
        _ => null,
    };

    /// <summary>Chooses the kinds of pocket item for this level. They are met one by one, and mixed from then on.</summary>
    public void SetObstacle()
    {
        var index = Level._CurrentLevelID;
        var hasAll = index > BallRemoveIndex;
        IsPlusSticks = hasAll || index is PlusIndex or (> MinusIndex and < BlockerIndex);
        IsMinusSticks = hasAll || index is >= MinusIndex and < BlockerIndex;
        IsPocketBlock = hasAll || index == BlockerIndex;
        IsBallRemove = index >= BallRemoveIndex;
        IsStickCombination = Level._CurrentLevelData.IsOneBallGame
            || (hasAll ? Dice.Range(0, 2) == 0 : IsPlusSticks || IsMinusSticks);
    }

    private void SetRandomValue()
    {
        RandomValue = Dice.Range(1, 3);
        CurrentValue = AwaitedTooltip is { } key && !Prefs.IsSet(key) ? RandomValue : 0;
    }

    private void CheckForRandomValues()
    {
        if (CurrentValue != RandomValue && Remaining.Count != 1 && Shots > 1)
        {
            CurrentValue++;
        }
        else if (EaseBall?.SelectPots is { } pockets)
        {
            CheckForPowers(pockets);
            SetRandomValue();
        }
    }

    private void CheckForPowers(SelectedPots pockets)
    {
        var other = PickOrNone(pockets.OtherPots);
        var items = Brelko_MoveHandle.Instance;
        items.ClearData();
        if (Remaining.Count < FewestBallsForItems || Shots <= 1) return;

        var plan = Outlook.Items();
        if (PocketFor(plan.First) is not { } first || PocketFor(plan.Second) is not { } second) return;

        items.SpawnMoves(first, plan.IsFirstPositive ? MoveState.Positive : MoveState.Negative);
        items.SpawnMoves(second, plan.IsFirstPositive ? MoveState.Negative : MoveState.Positive);

        Brelko_Pots? PocketFor(PocketRole role) => role switch
        {
            PocketRole.Easiest => pockets.EasePots,
            PocketRole.Hardest => pockets.HardPots,
            _ => other,
        };
    }

    private static T? PickOrNone<T>(IReadOnlyList<T> choices) where T : class => choices.Count > 0 ? Dice.Pick(choices) : null;
}
