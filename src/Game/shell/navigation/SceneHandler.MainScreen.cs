/*
 * Handles the level popup's Play button and the earn-star popup's continue button. With a life or
 * unlimited lives, Play goes on to the level; without, the popup closes and the lives offer opens.
 * The way into the level goes through FadeIn, so the next scene loads only when the overlay covers
 * this one.
 */
namespace Vexmoor.Game;

/// <summary>From the main screen to the table.</summary>
public sealed partial class SceneHandler
{
    private const float LevelPopupDelay = 0.2f;

    /// <summary>The level popup was reached through the earn-star popup.</summary>
    public bool isEarnStarClicked { get; set; }

    /// <summary>The level popup's Play button.</summary>
    public void CheckLifeToOpenScene()
    {
        if (Vexmoor_BoostersHandle.Instance.boooster_tutorial_is_not_completed) return;

        GameAnalyticsConfig.Instance.InvokeEvents("Level_Popup_Play_Clicked");
        // Switched off before the life check, so that a second click cannot start a second switch.
        MainScreen.Instance._levelPlayBtn.Interactable = false;
        if (HasLife) GoToLevel();
        else OfferLives(MainScreen.Instance);
    }

    /// <summary>The earn-star popup's continue button.</summary>
    public void OnEarnStar()
    {
        isEarnStarClicked = true;
        GameAnalyticsConfig.Instance.InvokeEvents("star_popup_continue_click");
        StackManager.Instance.OnBackButtonPressed();
        CallAfter(LevelPopupDelay, MainScreen.Instance.OpenLevelPlayPanel);
    }

    private static void OfferLives(MainScreen screen)
    {
        Vexmoor_AudioManager.Instance.Play(InterfaceSound.Error);
        UIExtension.Close(screen.m_playingpanel);
        screen.OnLivesButtonClick();
    }

    private void GoToLevel()
    {
        Vexmoor_AudioManager.Instance.ButtonClick();
        // Without an area manager, an unlocked area or a background, the value set earlier stays.
        if (AreaManager.Existing?.current_unlocked_area?.area_background is { } background)
        {
            ServerConfig.Instance.current_area_background = background;
        }

        scene_loading = true;
        FadeIn(LoadSceneIndex);
    }
}
