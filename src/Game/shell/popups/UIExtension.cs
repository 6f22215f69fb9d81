namespace Vexmoor.Game;

/// <summary>
/// How every popup opens and closes. A popup is any node whose child 0 is its dim and child 1 its content, as a
/// <see cref="Popup"/> has them. The animations run in real time, so they also play while a level is paused.
/// </summary>
public static class UIExtension
{
    public const float AnimationTime = 0.2625f;

    private const float StretchTime = 0.195f;
    private const float DropDelay = 0.1f;
    private const float DarkDim = 0.8f;

    /// <summary>Where an open popup's content comes to rest.</summary>
    public static readonly Vector2 Resting = new(0, -20);
    private static readonly Vector2 BelowTheScreen = new(0, -1200);
    private static readonly Vector2 Squeezed = new(0.5f, 0.7f);
    private static readonly Ease Rise = Ease.OutBackBy(0.7f);
    private static readonly Ease Drop = Ease.OutBackBy(-0.7f);

    private static readonly string[] TagsWithoutBanner =
        [PopupTags.Shop, PopupTags.StickStore, PopupTags.PurchaseConfirmation, PopupTags.AreaScreen, PopupTags.DailyBonus, PopupTags.ViewScreen];

    /// <summary>Opens a popup, unless an onboarding mask is up.</summary>
    /// <param name="ispushenable">Puts it on the scene's stack.</param>
    /// <param name="donotopencontent">Despite the name, true lets the content rise; false leaves it where it is.</param>
    public static void Animate(Node popup, bool ispushenable = true, bool donotopencontent = true) =>
        Open(popup, ispushenable, donotopencontent, Dim.Usual);

    /// <inheritdoc cref="Animate"/>
    public static void AnimateDark(Node popup, bool ispushenable = true, bool donotopencontent = true) =>
        Open(popup, ispushenable, donotopencontent, DarkDim);

    /// <param name="ispopenable">Takes it off the scene's stack, wherever it is on it.</param>
    /// <param name="donotremovecontent">True drops the content and then hides the popup; false only fades the dim.</param>
    public static void Close(Node popup, bool ispopenable = true, bool donotremovecontent = true)
    {
        if (donotremovecontent) DropContent(popup);
        FadeDim(popup, 0);

        if (MainScreen.Exists) Banner.Show(isRemoveAd: true);
        else if (!LeavesBannerAlone(popup)) Banner.Destroy();

        if (ispopenable) StackManager.Existing?.Remove(popup);
    }

    /// <summary>Whether a popup may open: none does under an onboarding mask.</summary>
    public static bool IsValidate() =>
        Brelko_PlayingInfoHandler.Existing is null or { IsButtonTaskActive: false };

    /// <summary>True when the player has <b>no</b> shots left: the name reads the other way round.</summary>
    public static bool IsSticksAvailable() => Brelko_UIHandler.Instance.is_user_out_of_sticks;

    private static void Open(Node popup, bool isPushed, bool raisesContent, float dimAlpha)
    {
        if (!IsValidate()) return;

        if (isPushed) StackManager.Existing?.PushScreen(popup);
        EndClosing(popup);
        popup.Active = true;
        popup.Scale = Vector2.One;

        // Its art is painted while the content is still below the screen, at the size at which it comes to rest.
        _ = SceneLoader.PrepareArt(popup);
        if (raisesContent) RaiseContent(popup);

        var fade = FadeDim(popup, dimAlpha);
        StackManager.Existing?.Opening = fade;
        popup.GetInChildren<Animator>()?.Rebind();

        if (TagsWithoutBanner.Any(popup.Tag.Contains)) Banner.Destroy();
        else if (!LeavesBannerAlone(popup)) Banner.Show(isRemoveAd: false);
    }

    /// <summary>A banner that came or went would move the table in the middle of a turn.</summary>
    private static bool LeavesBannerAlone(Node popup) => popup.Tag == PopupTags.PowerSelection;

    /// <summary>A close that ran on would hide the popup again.</summary>
    private static void EndClosing(Node popup)
    {
        var content = ContentOf(popup);
        if (!content.IgnoresPointer) return;

        content.StopTweens();
        (content.Position, content.Scale, content.IgnoresPointer) = (Resting, Vector2.One, false);
    }

    private static void RaiseContent(Node popup)
    {
        var content = ContentOf(popup);
        content.StopTweens();
        (content.Position, content.Scale) = (BelowTheScreen, Squeezed);
        content.MoveTo(Resting, AnimationTime).Eased(Rise).InRealTime();
        content.ScaleTo(1, StretchTime).Eased(Ease.Flash).InRealTime();
    }

    private static void DropContent(Node popup)
    {
        var content = ContentOf(popup);
        content.StopTweens();

        // The second half of a double click must not find the popup's buttons still there.
        content.IgnoresPointer = true;
        content.ScaleTo(Squeezed, StretchTime).Eased(Ease.Flash).InRealTime();
        content.MoveTo(BelowTheScreen, AnimationTime).Delayed(DropDelay).Eased(Drop).InRealTime().OnComplete(() =>
        {
            popup.Active = false;
            EndClosing(popup);
        });
    }

    private static Tween FadeDim(Node popup, float alpha)
    {
        var dim = popup.Children[0];
        if (dim is Clickable button) button.Interactable = alpha > 0;
        dim.StopTweens();
        return dim.FadeTo(alpha, AnimationTime).InRealTime();
    }

    private static Node ContentOf(Node popup) => popup.Children[1];
}
