using System.Globalization;

namespace Vexmoor.Game;

/// <summary>Ends the start-up chain: stops on a panel, or loads the current area and opens the first scene.</summary>
public sealed partial class ContentPackages : KeptSingleton<ContentPackages>
{
    public const string PrivacyAcceptedKey = "is_privacy_policy_accepted";

    private const string UpdateMessage = "You must need to install new app version ";

    /// <summary>An update that may be put off is offered once a run.</summary>
    private bool appUpdatePanelShown;

    public static bool IsUpdateForced => Constants.force_update == 1;

    private static VexmoorLoadingHandle Splash => VexmoorLoadingHandle.Instance;

    private static constant_data Constants => GameConfig.Instance.default_data.constant_data;

    private static bool NeedsConsent => !Prefs.IsSet(PrivacyAcceptedKey) && Data.IsPrivacyPolicyRequire();

    private static string NewestVersion => Constants.normal_update.ToString(CultureInfo.InvariantCulture);

    private bool HasUpdateToOffer => Constants.normal_update > GameConfig.AppVersion && !appUpdatePanelShown;

    /// <summary>Decides what comes next, once the record is applied and again after each panel that the player answers.</summary>
    public void LoadData()
    {
        var waitsForNetwork = !Extends.IsInternetConnection() && (!Extends.IsGameData() || Splash.m_consolepanel.Active);

        if (waitsForNetwork) LogData.Log("The start waits for a network.");
        else if (NeedsConsent) Splash.OpenPrivacyPanel();
        else if (HasUpdateToOffer) OfferUpdate();
        else LoadContent();
    }

    public void Restart()
    {
        if (Extends.IsInternetConnection()) SceneLoader.Load(SceneLoader.ActiveName);
    }

    /// <summary>Lets go of every loaded package. Pictures already taken from them stay good.</summary>
    public void UnloadAllBundles()
    {
        area_package = null;
        RollingEventBundle = null;
        ServerConfig.Instance._areabundles.Clear();
    }

    protected override void OnUpdate()
    {
        ShowDownloadProgress();
        if (LaunchOptions.Current.DebugKeys && Keyboard.WentDown(Key.Space) && VexmoorLoadingHandle.Exists) PreviewForcedUpdate();
    }

    private static void PreviewForcedUpdate() =>
        Splash.OpenUpdatePanel($"{UpdateMessage}<color=#9C1605>{NewestVersion}</color>", canCancel: false);

    private void OfferUpdate()
    {
        appUpdatePanelShown = !IsUpdateForced;
        Splash.OpenUpdatePanel($"{UpdateMessage}<size=110%>{NewestVersion}</color>", canCancel: !IsUpdateForced);
    }

    private void LoadContent()
    {
        InputController.Instance.DisableInput();
        Splash.Exception_handle(false);

        if (AppSettings.Current.IsContentPackage) CheckBundles();
        else ChooseFirstScene();
    }
}
