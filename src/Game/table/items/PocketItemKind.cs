using static Vexmoor.Game.Brelko_StaticData;

namespace Vexmoor.Game;

/// <summary>What is shown and said of each thing that can wait in a pocket.</summary>
/// <param name="Glow">The light about its pocket.</param>
public sealed record PocketItemKind(string Header, string Note, Picture Picture, Ramp Glow)
{
    public static readonly PocketItemKind PlusShot =
        new(StickPlus, StickPlusNotes, Picture.Load("items/plus"), Palette.Meadow);

    public static readonly PocketItemKind MinusShot =
        new(StickMinus, StickMinusNotes, Picture.Load("items/minus"), Palette.Berry);

    public static readonly PocketItemKind BallRemover =
        new(Brelko_StaticData.BallRemover, BallRemoverNotes, Picture.Load("items/hand-token"), Palette.Sky);

    public static readonly PocketItemKind Blocker =
        new(PocketBlocker, PocketBlockerNotes, Picture.Load("items/blocker"), Palette.Mahogany);
}
