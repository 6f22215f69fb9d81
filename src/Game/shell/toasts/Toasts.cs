namespace Vexmoor.Game;

internal static class Toasts
{
    private const float Seconds = 2.4f;

    public static Node Build() =>
        new Canvas("Toasts", SortOrders.Toast).With(new Vexmoor_ToastHandler { toast_prefabs = BuildToast });

    /// <summary>The share of its rise that a toast makes as it comes in; it then drifts on slowly.</summary>
    private const float QuickRise = 0.48f;

    // It keeps drifting up, so that the next one, half a second behind at the soonest, does not hide it.
    private static Vexmoor_Toast BuildToast()
    {
        var plate = new ToastPlate(icon: Icons.Info).Named("Toast");
        Vexmoor_Toast? toast = null;
        var clip = new Clip("Show", Seconds)
            .Drive(share => plate.Position = plate.Position with { Y = toast?.Lane.At(share) ?? 0 },
                (0, 0), (0.6f, QuickRise, Ease.OutQuad), (Seconds, 1, Ease.Linear))
            .Scale(plate, (0, 0.7f), (0.25f, 1, Ease.OutBack))
            .Fade(plate, (0, 0), (0.12f, 1), (Seconds - 0.35f, 1), (Seconds, 0));
        var animator = plate.Attach(new Animator(clip) { InRealTime = true });
        toast = plate.Attach(new Vexmoor_Toast { txt_warning_message = plate.Label, warning_animators = animator });
        clip.RaiseAtEnd(toast.RemoveMessage);
        return toast;
    }
}
