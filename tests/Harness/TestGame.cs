namespace Vexmoor.Harness;

/// <summary>The real game on the headless host. Each feature adds what its tests need in a file of its own.</summary>
public sealed partial class TestGame(int seed = 1) : HeadlessHost([.. GameScenes.All, OlderAdvertsScene.Definition], seed);
