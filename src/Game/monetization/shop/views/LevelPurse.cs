/*
 * Follows the balance through a nested component, which listens for shown coin amounts once the
 * purse is enabled.
 */
namespace Vexmoor.Game;

/// <summary>The player's coins, shown over a level while some are paid in.</summary>
public sealed class LevelPurse : CounterPill
{
    public LevelPurse() : base(Icons.Coin)
    {
        (Name, Active) = ("Purse", false);
        Icon.Add(Glitter);
        Attach(new Follower(Label));
    }

    public Particles Glitter { get; } = new(RewardEffects.Arrival);

    private sealed class Follower(Label label) : Component
    {
        protected override void OnEnable()
        {
            Listen(Data.OnLevelCoinsShown, Show);
            // The event brings only later amounts, so the label would keep an old number until the
            // next one.
            Show(Data.TotalCoins());
        }

        private void Show(int coins) => label.Text = $"{coins}";
    }
}
