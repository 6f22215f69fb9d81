namespace Vexmoor.Platform.Animation;

/// <summary>The tweens of nodes. Positions, angles and scales are local unless the name says otherwise.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Whether the node has a tween in the main pool, delayed or under way.</summary>
        public bool IsTweening => Runtime.Current.Get<Animations>().IsTweening(node);

        public void StopTweens(TweenPool pool = TweenPool.Main) =>
            Runtime.Current.Get<Animations>().StopTweens(tween => tween.Owner == node && tween.Pool == pool);

        public Tween MoveTo(Vector2 position, float seconds) =>
            Between(node, () => node.Position, position, seconds, Vector2.Lerp, value => node.Position = value);

        public Tween MoveToWorld(Vector2 position, float seconds) =>
            Between(node, () => node.WorldPosition, position, seconds, Vector2.Lerp, value => node.WorldPosition = value);

        public Tween MoveXTo(float x, float seconds) =>
            Between(node, () => node.Position.X, x, seconds, float.Lerp, value => node.Position = node.Position with { X = value });

        public Tween MoveYTo(float y, float seconds) =>
            Between(node, () => node.Position.Y, y, seconds, float.Lerp, value => node.Position = node.Position with { Y = value });

        /// <summary>Moves by a world offset. Such moves on one node add up.</summary>
        public Tween MoveByWorld(Vector2 offset, float seconds) => new(node, seconds, () =>
        {
            var done = 0f;
            return share =>
            {
                node.WorldPosition += offset * (share - done);
                done = share;
            };
        });

        /// <summary>Moves in one arc that rises <paramref name="height"/> above the straight way.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds) => new(node, seconds, () =>
        {
            var from = node.Position;
            return share => node.Position = Vector2.Lerp(from, position, share) + Vector2.UnitY * (4 * height * share * (1 - share));
        });

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Between(node, () => node.Scale, scale, seconds, Vector2.Lerp, value => node.Scale = value);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Between(node, () => node.Size, size, seconds, Vector2.Lerp, value => node.Size = value);

        /// <summary>Turns the short way round.</summary>
        public Tween TurnTo(float degrees, float seconds) =>
            Between(node, () => degrees - Geometry.DeltaAngle(node.Angle, degrees), degrees, seconds, float.Lerp, value => node.Angle = value);

        public Tween TurnBy(float degrees, float seconds) => new(node, seconds, () =>
        {
            var from = node.Angle;
            return share => node.Angle = from + degrees * share;
        });

        /// <summary>Fades the node and all below it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Between(node, () => node.Alpha, alpha, seconds, float.Lerp, value => node.Alpha = value);

        /// <summary>Swells by <paramref name="amount"/> and swings back to the scale it had.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings past its rest, from 0 to 1.</param>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1) => new Tween(node, seconds, () =>
        {
            var rest = node.Scale;
            return share => node.Scale = rest + new Vector2(amount * Punch(share, Swings(vibrato, seconds), elasticity));
        }).Eased(Ease.Linear);

        /// <summary>Rattles from side to side, ever less, and ends where it began.</summary>
        /// <param name="randomness">How many degrees each jolt may stray from straight back.</param>
        public Tween Shake(float strength, float seconds, int vibrato, float randomness) => new Tween(node, seconds, () =>
        {
            var rest = node.Position;
            var jolts = Jolts(strength, Swings(vibrato, seconds), randomness);
            return share =>
            {
                var place = share * (jolts.Length - 1);
                var index = Math.Min((int)place, jolts.Length - 2);
                node.Position = rest + Vector2.Lerp(jolts[index], jolts[index + 1], place - index);
            };
        }).Eased(Ease.Linear);
    }

    public static Tween TintTo(this Visual visual, Color color, float seconds) =>
        Between(visual, () => visual.Tint, color, seconds, Color.Lerp, value => visual.Tint = value);

    public static Tween FillTo(this Sprite sprite, float fill, float seconds) =>
        Between(sprite, () => sprite.Fill, fill, seconds, float.Lerp, value => sprite.Fill = value);

    private static Tween Between<T>(Node node, Func<T> from, T to, float seconds, Func<T, T, float, T> blend, Action<T> set) =>
        new(node, seconds, () =>
        {
            var start = from();
            return share => set(share == 1 ? to : blend(start, to, share));
        });

    private static int Swings(int vibrato, float seconds) => Math.Max(2, (int)(vibrato * seconds));

    private static float Punch(float time, int swings, float elasticity)
    {
        var swing = Math.Min((int)(time * swings), swings - 1);
        return float.Lerp(Peak(swing), Peak(swing + 1), Ease.OutQuad.At(time * swings - swing));

        float Peak(int index) =>
            index == 0 || index == swings ? 0 : (1 - (index - 1f) / swings) * (index % 2 == 1 ? 1 : -elasticity);
    }

    private static Vector2[] Jolts(float strength, int count, float randomness)
    {
        var jolts = new Vector2[count + 1];
        var angle = Dice.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            angle += 180 + Dice.Range(-randomness, randomness);
            jolts[i] = Geometry.Direction(angle) * strength * (1 - (i - 1f) / count);
        }

        return jolts;
    }
}
