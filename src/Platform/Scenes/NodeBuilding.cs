/*
 * Each verb changes the node it is called on and returns that same node as its own type T, so
 * calls chain without casts. Apart from As, they all end in Set.
 */
namespace Vexmoor.Platform.Scenes;

/// <summary>Small verbs that let a view be written as one nested expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Set(it => it.Position = position);

        public T Sized(float width, float height) => node.Set(it => it.Size = new Vector2(width, height));

        public T Scaled(float scale) => node.Set(it => it.Scale = new Vector2(scale));

        public T Turned(float degrees) => node.Set(it => it.Angle = degrees);

        public T Named(string name) => node.Set(it => it.Name = name);

        public T Sorted(int order) => node.Set(it => it.SortOrder = order);

        public T Hidden() => node.Set(it => it.Active = false);

        public T Blocking() => node.Set(it => it.BlocksPointer = true);

        public T OutsideLayout() => node.Set(it => it.IgnoresLayout = true);

        // Attach's result is dropped, because the chain goes on with the node and not with the
        // component.
        public T With(Component component) => node.Set(it => it.Attach(component));

        // Children go in one by one through the virtual Add, in the order given, so a container
        // may still place them deeper in its tree.
        public T Holding(params IEnumerable<Node> children) => node.Set(it => it.AddRange(children));

        /// <summary>Hands the node out of the expression, for a rule that needs it.</summary>
        public T As(out T variable) => variable = node;

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
