/*
 * Forwards placing calls to the component's node, then hands back the component in its own static
 * type, so a chain can go on to members of that type. The call on the node runs first, as the
 * argument of Keep, which drops the returned node. The component must already be attached, because
 * reading its Node throws before that.
 */
namespace Korvastil.Engine.Layout;

/// <summary><see cref="Placing"/> for a component's node. Each call returns the component, so a layout keeps hold of it.</summary>
public static class ComponentPlacing
{
    extension<T>(T component) where T : Component
    {
        public T Named(string name) => component.Keep(component.Node.Named(name));

        public T Sized(float width, float height) => component.Keep(component.Node.Sized(width, height));

        public T Sized(float side) => component.Sized(side, side);

        public T At(float x, float y) => component.Keep(component.Node.At(x, y));

        // Moves the pivot to the anchor as well, where Anchored leaves the pivot as it is.
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => component.Keep(component.Node.Pinned(anchor, x, y));

        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => component.Keep(component.Node.Anchored(anchor, x, y));

        public T Stretched(float margin = 0) => component.Keep(component.Node.Stretched(margin));

        public T Stretched(float left, float top, float right, float bottom) =>
            component.Keep(component.Node.Stretched(left, top, right, bottom));

        public T Scaled(float factor) => component.Keep(component.Node.Scaled(factor));

        public T Rotated(float degrees) => component.Keep(component.Node.Rotated(degrees));

        public T Inactive() => component.Keep(component.Node.Inactive());

        /// <summary>Adds children to its node.</summary>
        public T Holding(params ReadOnlySpan<Node?> children) => component.Keep(component.Node.Add(children));

        /// <summary>Adds other components to its node.</summary>
        public T With(params ReadOnlySpan<Component> others) => component.Keep(component.Node.With(others));

        // Assigns and returns the same reference, so it works before the component is attached
        // too.
        public T As(out T named) => named = component;

        // The parameter exists only to have the node call evaluated before the component is
        // returned.
        private T Keep(Node _) => component;
    }
}
