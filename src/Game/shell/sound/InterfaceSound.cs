/*
 * Lists the interface sounds as text constants that serve twice: as the key a caller passes to
 * Play and as the file name the bank loads. Vexmoor_AudioManager hands All to SoundBank, which
 * makes one Sound per entry as the bank is constructed and throws an ArgumentException when asked
 * for a name it does not hold.
 */
namespace Vexmoor.Game;

/// <summary>The names that <see cref="Vexmoor_AudioManager"/> plays; each is a file in content/sounds/interface.</summary>
public static class InterfaceSound
{
    public const string AreaCompleted = "AreaCompleted";
    public const string AreaOpen = "AreaOpen";
    public const string Button = "Button";
    public const string ButtonClose = "ButtonClose";
    public const string Celebration = "Celebration";
    public const string DeductSound = "DeductSound";
    public const string DelayHits = "DelayHits";
    public const string Error = "Error";
    /// <summary>
    /// The value, not the constant's name, makes the path: this one loads interface/Firework_01.
    /// </summary>
    public const string Firework01 = "Firework_01";
    public const string Firework02 = "Firework_02";
    public const string Firework03 = "Firework_03";
    public const string GoalComplete = "GoalComplete";
    public const string GoalReveal = "GoalReveal";
    public const string IncCoins = "IncCoins";
    public const string MenuButton = "MenuButton";
    public const string SpinWheel = "SpinWheel";
    public const string StarCollect = "StarCollect";
    public const string StarCollectComplete = "StarCollectComplete";
    public const string StarCollected = "StarCollected";
    public const string Tab = "Tab";
    public const string TaskComplete = "TaskComplete";
    public const string TaskCompleteStarCollect = "TaskCompleteStarCollect";
    public const string TaskOpenClose = "TaskOpenClose";
    public const string TreasureBoxJump = "TreasureBoxJump";
    public const string TreasureBoxOpen = "TreasureBoxOpen";

    /// <summary>
    /// A new constant must be added here as well, or playing it throws. A name listed twice would
    /// make the bank's ToDictionary throw; the order has no effect.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        AreaCompleted, AreaOpen, Button, ButtonClose, Celebration, DeductSound, DelayHits, Error, Firework01, Firework02,
        Firework03, GoalComplete, GoalReveal, IncCoins, MenuButton, SpinWheel, StarCollect, StarCollectComplete,
        StarCollected, Tab, TaskComplete, TaskCompleteStarCollect, TaskOpenClose, TreasureBoxJump, TreasureBoxOpen,
    ];
}
