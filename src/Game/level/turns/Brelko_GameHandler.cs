namespace Vexmoor.Game;

/// <summary>The state of the level in play. It exists only at the table.</summary>
public sealed class Brelko_GameHandler : SceneSingleton<Brelko_GameHandler>;
