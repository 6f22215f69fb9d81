using static Vexmoor.Game.PocketRole;

namespace Vexmoor.Game;

/// <summary>A pocket, by what it is to the ball that is easiest to pot.</summary>
public enum PocketRole
{
    Easiest,
    Hardest,
    Other,
}

/// <summary>The two items of a turn. The second is always of the opposite sign.</summary>
public readonly record struct ItemPlan(PocketRole First, bool IsFirstPositive, PocketRole Second);

/// <summary>Where to look for the next lit pocket.</summary>
public enum LightPlan
{
    /// <summary>The easiest ball's easiest pocket.</summary>
    Easiest,

    /// <summary>The easiest pocket of some other ball.</summary>
    OtherBallsEasiest,

    /// <summary>A middling pocket of some other ball.</summary>
    Middling,

    /// <summary>The same or, failing that, a middling pocket of the easiest ball.</summary>
    AnyMiddling,

    /// <summary>As <see cref="AnyMiddling"/> or, failing that, the easiest pocket of some other ball.</summary>
    AnyMiddlingElseOtherBall,
}

/// <summary>How the level stands, and what the director makes of it.</summary>
/// <param name="Chance">Of a win, from 0 to 100.</param>
/// <param name="IsClose">Few shots or few balls are left.</param>
/// <param name="Draw">Draws a number from 0 to 9.</param>
public sealed record Outlook(EaseMode Mode, float Chance, bool IsClose, Func<int> Draw)
{
    private static readonly ItemPlan Kind = new(Easiest, IsFirstPositive: true, Other);
    private static readonly ItemPlan Harsh = new(Easiest, IsFirstPositive: false, Other);

    public ItemPlan Items() => Mode switch
    {
        EaseMode.EasyEasy => new(Easiest, true, Hardest),
        EaseMode.EasyMedium => IsRareSetback() ? Harsh : Kind,
        EaseMode.EasyHard => Chance < 70 ? Kind : new(Other, !IsClose, Hardest),
        EaseMode.MediumEasy => Chance < 85 && Draw() >= 8 ? new(Other, !IsClose, Hardest) : new(Easiest, IsClose, Other),
        EaseMode.MediumHard => Chance < 85 && Draw() >= 5 ? new(Other, false, Hardest) : Kind,
        EaseMode.HardEasy => Chance switch
        {
            < 30 => Kind,
            30 or >= 60 => Harsh,
            _ => Draw() >= 6 ? new(Easiest, !IsClose, Other) : new(Other, IsClose, Hardest),
        },
        _ => Chance switch
        {
            < 20 => new(Easiest, !IsClose, Other),
            20 or >= 75 => new(Easiest, false, Hardest),
            _ => Draw() >= 6 ? Harsh : new(Other, !IsClose, Hardest),
        },
    };

    public LightPlan Light() => Mode switch
    {
        EaseMode.EasyMedium when IsRareSetback() => LightPlan.Middling,
        EaseMode.EasyHard when Chance >= 70 => LightPlan.Middling,
        EaseMode.MediumEasy when Chance < 85 && Draw() >= 8 => LightPlan.AnyMiddling,
        EaseMode.MediumHard when Chance < 85 && Draw() >= 5 => LightPlan.AnyMiddling,
        EaseMode.HardEasy => Chance < 30 ? LightPlan.OtherBallsEasiest : LightPlan.AnyMiddling,
        EaseMode.HardHard => Chance < 20 ? LightPlan.OtherBallsEasiest : LightPlan.AnyMiddlingElseOtherBall,
        _ => LightPlan.Easiest,
    };

    private bool IsRareSetback() => Chance >= 80 && Draw() <= 5 && Draw() >= 6;
}
