namespace Vexmoor.Game;

/// <summary>The main screen. It exists nowhere else, so its presence tells where the player is.</summary>
public sealed partial class MainScreen : SceneSingleton<MainScreen>
{
    /// <summary>The quit popup.</summary>
    public required Node m_leavepanel { get; init; }

    public required Clickable _levelPlayBtn { get; init; }

    /// <summary>The level popup.</summary>
    public Node? m_playingpanel { get; init; }

    /// <summary>The progress-bar event's panel.</summary>
    public Node? m_progressbarpanel { get; init; }

    /// <summary>A reward or an area is being shown, and the screen takes no orders meanwhile.</summary>
    public bool IsAnimationPlaying { get; set; }

    public void OpenLevelPlayPanel() => _levelPlayBtn.Interactable = true;

    /// <summary>Gives the level popup the look of a level's label.</summary>
    public void SetLevelEase(LevelEaseMode label)
    {
    }

    public void OnLivesButtonClick()
    {
    }

    /// <summary>Slides the side buttons away.</summary>
    public void Panel_Out()
    {
    }
}
