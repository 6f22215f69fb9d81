/*
 * Holds tweens and animators in two lists and steps them in the order they were added. Entries are
 * dropped only at the end of Advance, so the indices hold while callbacks run.
 */
namespace Vexmoor.Platform.Animation;

/// <summary>Advances every tween, then every animator, once a frame. What starts meanwhile waits for the next.</summary>
internal sealed class Animations
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Animator> _animators = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Add(Animator animator) => _animators.Add(animator);

    public bool IsTweening(Node node)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == node && tween is { IsRunning: true, Pool: TweenPool.Main }) return true;
        }

        return false;
    }

    /// <summary>
    /// FindAll copies the matches first, so a Stop that leads to new tweens cannot disturb the
    /// walk.
    /// </summary>
    public void StopTweens(Predicate<Tween> match) => _tweens.FindAll(match).ForEach(tween => tween.Stop());

    public void Advance()
    {
        // The count is read once, so a tween added by a callback waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsInSequence) _tweens[i].Advance();
        }

        for (int i = 0, count = _animators.Count; i < count; i++)
        {
            if (_animators[i].IsRunning) Log.Guard(static animator => animator.Advance(), _animators[i]);
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsInSequence);
        _animators.RemoveAll(static animator => animator.IsDestroyed);
    }
}
