namespace Vexmoor.Game;

/// <summary>A coin on the cloth, collected by any ball that runs through it.</summary>
public sealed class Brelko_CoinSpinner : EarnedCoin, ITriggerListener
{
    public const int Score = 10;
    public const string MovingTrigger = "IsCoinMoving";

    private const float LiftedScale = 1.4f;

    private bool is_collected;

    public required Animator Animators { get; init; }

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    /// <summary>A ball that is carried to its place passes over the coins.</summary>
    private static bool AreBallsBeingPlaced =>
        Cue.IsBallInHand || Brelko_PlayingHandler.Instance.is_shuffle_processing || Brelko_UndoHandler.Instance.is_undo_applying;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Node.IsBall || is_collected || AreBallsBeingPlaced) return;

        if (other.Node.Tag == TableTags.CueBall && !Cue.IsFirstCollision)
        {
            other.Node.Layer = TableLayers.CueBall;
            Cue.IsFirstCollision = true;
        }

        Collect();
    }

    private protected override void Pay()
    {
        Brelko_GameHandler.Instance.UpdateScore(Score);
        Coins.PlayParticle();
    }

    private void Collect()
    {
        is_collected = true;
        Animators.SetTrigger(MovingTrigger);
        Chink();
        Coins.Addqueue(this);

        // Its trigger would sweep across the table with it, in the way of whatever looks for a free spot.
        Node.Get<Collider>()?.Enabled = false;
        Node.SetParent(Coins.CoinParents);
        Node.ScaleTo(LiftedScale, 1);

        var time = Dice.Range(0.75f, 1.75f) * TimeTo(Coins.Targets);
        Swerve(Coins.Targets, 0.7f * time, 0.65f * time);
    }
}
