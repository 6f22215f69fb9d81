namespace Vexmoor.Game;

/// <summary>Loads the content that the first scene needs, and opens that scene.</summary>
public sealed partial class ContentPackages : SceneSingleton<ContentPackages>
{
    public void LoadData()
    {
    }
}
