namespace Vexmoor.Game;

// Choosing the spot.
public sealed partial class Brelko_LightingManager
{
    private const float StrikeDelay = 0.5f;
    private const float EyeDepth = -20;

    /// <summary>Tells the player to pick a spot.</summary>
    public required Node TextToTap { get; init; }

    public required Coach lightning_strike_tutorial { get; init; }

    /// <summary>The table's next press is the lightning's. One that is meant for a popup, even a closing one, is not.</summary>
    public bool IsWaitingForTap => Playing.IsLightingSelected && !is_lightning_strikes_activated
        && !ShotGuards.IsTableCovered && !Hud.booster_selection_panel.Active;

    private static bool IsTeaching => Prefs.IsSet(Powers.Lighting.LessonKey);

    public void AskForTap()
    {
        TextToTap.SetEnable();
        if (IsTeaching) lightning_strike_tutorial.Open();
    }

    /// <summary>Puts the lightning away before it has struck. Nothing is spent.</summary>
    public void CloseLightningStrike()
    {
        if (!Playing.IsLightingSelected) return;

        Playing.powers = null;
        TextToTap.SetDisable();
        CloseLightingScreen();
        EndStorm();
        OnLightningDeselect.Raise();
    }

    protected override void OnUpdate()
    {
        if (!IsWaitingForTap) return;

        var isOnTable = IsOnTable(Pointer.WorldPosition);
        LightningStrikes.Mark(Pointer.WorldPosition, isOnTable);
        if (!Pointer.WentDown) return;

        if (isOnTable) CallDownStrike();
        else if (IsTeaching) TextToTap.Flinch();
        else CloseLightningStrike();
    }

    private static bool IsOnTable(Vector2 point)
    {
        var seen = LayerMask.All.Without(TableLayers.Probe);
        var node = Query.Ray(new Vector3(point, EyeDepth), Vector3.UnitZ, seen, triggers: Triggers.Ignore)?.Node;
        return node is { Name: TableTags.ClothName } or { IsBall: true } or HitCounter;
    }

    private void CallDownStrike()
    {
        TextToTap.SetDisable();
        lightning_strike_tutorial.Close();
        Sounds.IsPlaying(TableSound.BallTap);
        is_lightning_strikes_activated = true;
        Playing.powers?.SpendOne();
        CallAfter(StrikeDelay, CheckBalls);
    }
}
