/*
 * Lays out chests and prizes on a plain canvas and photographs them together, with a headless host
 * in place of a game.
 */
namespace Vexmoor.Playtest;

internal sealed class RewardTour : Tour
{
    private static readonly ChestSkin[] Skins =
        [ChestSkin.Oak, ChestSkin.Bronze, ChestSkin.Silver, ChestSkin.Gold, ChestSkin.Magic];

    public override void Take(Album album)
    {
        using var host = HeadlessHost.Showing(Sheet);
        // The sheet holds two rows of five chests, and the last five in the tree are the lower
        // row. These open while the upper ones stay shut, so the rows' order matters.
        foreach (var chest in host.Runtime.Root.Tree().OfType<Chest>().TakeLast(Skins.Length)) chest.Animator.Play(Chest.Opening);
        host.Run(1.5);
        album.Save(host, "reward-pieces");
    }

    private static Node Sheet() => new Canvas("Rewards")
    {
        new Panel(PanelStyle.Wall, Canvas.Width, Canvas.Height),
        Chests().At(0, 350),
        Chests().At(0, -70),
        new RewardRow()
            .Show(Enum.GetValues<Powers>().Select(power => new Prize(power, 2)).Take(8)
                .Concat([new(Powers.Lives, 1800, true), new(Powers.MagicBox1, 7200, true), new(Powers.Coins, 12500)]))
            .At(0, -400),
    };

    /// <summary>
    /// Makes new chests at each call, because the sheet holds this row twice.
    /// </summary>
    private static Node Chests() => new Row().Holding(Skins.Select(skin => new Chest(skin).Scaled(0.8f)));
}
