/*
 * Builds the three buttons and passes their clicks to the ShareHandler that the given function
 * returns. The function is called at each click and not in the constructor, so the pair can exist
 * before its handler, which itself needs ShareBtn and InstashareBtn.
 */
namespace Vexmoor.Game;

/// <summary>The share key, with the two keys that it fans out above itself.</summary>
public sealed class SharePair : Node
{
    public SharePair(Func<ShareHandler> handler) : base("SharePair")
    {
        ShareBtn = Key("Share game", ProfileArt.Share, ButtonStyle.Green, () => handler().ShareBtnClick());
        InstashareBtn = Key("Photos page", ProfileArt.Photos, ButtonStyle.Pink, () => handler().ShareInstaClick(ShareHandler.PhotosPlatform));
        Toggle = new IconButton("Share", ProfileArt.Share, ButtonStyle.Blue.Round.Rimmed, () => handler().OpenSharePopupClick(), 100)
            .At(0, ShareHandler.ClosedY);
        AddRange([ShareBtn, InstashareBtn, Toggle]);
    }

    public IconButton Toggle { get; }

    public IconButton ShareBtn { get; }

    public IconButton InstashareBtn { get; }

    /// <summary>
    /// Starts hidden at the toggle's height, the same state in which FoldIn leaves it.
    /// </summary>
    private static IconButton Key(string name, Picture icon, ButtonStyle style, Action onClick) =>
        new IconButton(name, icon, style.Round, onClick, 84).At(0, ShareHandler.ClosedY).Hidden();
}
