namespace Vexmoor.Game;

/// <summary>A collected badge on the profile's Info tab; a tap shows it on the player's picture.</summary>
public sealed class BadgeImage : Component
{
    public required Sprite Picture { get; init; }

    /// <summary>The ring around the badge that is shown.</summary>
    public required Node Chosen { get; init; }

    /// <summary>Its place among the collected badges.</summary>
    public int BadgeNumber { get; set; }

    public void OnBadgeClick()
    {
        Vexmoor_AudioManager.Instance.ButtonClick();
        UserAchievementController.Instance.SelectBadge(BadgeNumber, needToSendEvent: true);
    }

    public void ShowChosen(bool isChosen) => Chosen.Active = isChosen;
}
