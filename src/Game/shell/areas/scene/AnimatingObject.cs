/*
 * Builds a prop's whole arrival in the constructor, as one clip, and leaves the node inactive.
 * AreaManager then calls Stand for a prop already bought, which only shows it, or Appear for a new
 * purchase, which also plays the clip. The clip drives the pieces, sparks, halo and confetti
 * together.
 */
namespace Vexmoor.Game;

/// <summary>A prop in its area. Its pieces arrive one after another, each in a shower of sparks.</summary>
public sealed class AnimatingObject : Node
{
    private const string Appearing = "Appear";
    private const float PieceGap = 0.16f;
    private const float HaloSide = 760;
    private const float HaloSeconds = 1.5f;

    private readonly Animator _animator;

    public AnimatingObject(Area area, AreaObject prop, int sortOrder) : base(prop.ID)
    {
        var pieces = PieceView.BuildAll(area, prop.pieces, sortOrder);
        // Compared by reference, so the prop must be the very object held in the area's list.
        var events = new AnimatorEvents { is_last_area_items = prop == area._animObject[^1] };
        var effects = new Node("Effects").Sorted(sortOrder + AreaStage.Orders);
        // Four pieces start at 0, 0.16, 0.32 and 0.48 s, so the last lands at 0.48 plus
        // AppearSeconds; the clip still runs at least 1.5 s to let the halo fade out.
        var lastLands = PieceGap * Math.Max(0, pieces.Count - 1) + PieceMotions.AppearSeconds;
        var clip = new Clip(Appearing, Math.Max(lastLands, HaloSeconds))
            .Raise(0, events.OnAnimationUnlocked)
            .Raise(lastLands, events.OnAnimationComplete);

        foreach (var (index, piece) in pieces.Index())
        {
            PieceMotions.Appear(clip, prop.appear, piece, start: index * PieceGap);
            effects.Add(new Particles(AreaEffects.Over(piece.Box.Size)).At(piece.Box.Centre).As(out var sparks));
            clip.Raise(index * PieceGap, sparks.Play);
        }

        // Runs before the pieces are added, so the halo, which shares the main piece's sort order,
        // precedes them among the children. A prop without pieces gets no halo, and its Centre
        // stays at zero.
        if (pieces is [var main, ..]) Celebrate(clip, main, effects);
        AddRange([.. pieces, effects]);
        Attach(events);
        _animator = Attach(new Animator(new Clip("Stand"), clip));
        Active = false;
    }

    /// <summary>The middle of the main piece, in the area's pixels.</summary>
    public Vector2 Centre { get; private set; }

    /// <summary>Shows it as it has long stood.</summary>
    public void Stand() => Active = true;

    public void Appear()
    {
        Active = true;
        _animator.Play(Appearing);
    }

    /// <summary>A sunburst behind the main piece, and confetti over it.</summary>
    private void Celebrate(Clip clip, PieceView main, Node effects)
    {
        Centre = main.Box.Centre;
        var halo = new Node("Halo") { Alpha = 0, SortOrder = main.SortOrder }.At(Centre).Holding(
            new Sprite(Effects.Glow, HaloSide) { Tint = Palette.Gold },
            new Sprite(Effects.Rays, HaloSide) { Tint = Palette.Brass.Light });
        Add(halo);
        effects.Add(new Particles(AreaEffects.Confetti).At(Centre).As(out var confetti));

        clip.Fade(halo, (0, 0), (0.15f, 1), (0.8f, 0.9f), (HaloSeconds, 0))
            .Scale(halo, (0, 0.3f), (0.6f, 1, Ease.OutCubic))
            .Turn(halo, (0, 0), (HaloSeconds, -40, Ease.Linear))
            .Raise(0.2f, confetti.Play);
    }
}
