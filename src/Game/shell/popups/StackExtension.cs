namespace Vexmoor.Game;

/// <summary>Questions about the scene's popup stack.</summary>
public static class StackExtension
{
    public static bool IsContain(this Node popup, string Tags) => popup.Tag == Tags;

    /// <summary>No popup is open.</summary>
    public static bool IsNullable() => StackManager.Existing?.PeekScreen() is null;

    /// <summary>The area viewer is on top.</summary>
    public static bool IsZoomable() => StackManager.Existing?.PeekScreen()?.IsContain(PopupTags.ViewScreen) == true;
}
