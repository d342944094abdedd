namespace Korvastil.Engine.Layout;

/// <summary>Chainable placement for layouts. Each call returns the node it was given.</summary>
public static class Placing
{
    extension(Node node)
    {
        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public Node Sized(float side) => node.Sized(side, side);

        public Node At(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts its own <paramref name="anchor"/> point on the parent's, moved by x and y, and keeps its size.</summary>
        public Node Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Pivot = anchor;
            return node.Anchored(anchor, x, y);
        }

        /// <summary>Puts its pivot on the parent's <paramref name="anchor"/> point, moved by x and y, and keeps its size.</summary>
        public Node Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var size = node.Size;
            node.AnchorMin = node.AnchorMax = anchor;
            node.Size = size;
            return node.At(x, y);
        }

        /// <summary>Fills the parent, less a margin all round.</summary>
        public Node Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public Node Stretched(float left, float top, float right, float bottom)
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return node;
        }

        public Node Scaled(float factor)
        {
            node.Scale = new Vector2(factor);
            return node;
        }

        public Node Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        /// <summary>Takes that share of the spare width in a row, or all of a column's width.</summary>
        public Node FlexibleWidth(float share = 1)
        {
            node.GetOrAttach<LayoutElement>().FlexibleWidth = share;
            return node;
        }

        /// <summary>Takes that share of the spare height in a column, or all of a row's height.</summary>
        public Node FlexibleHeight(float share = 1)
        {
            node.GetOrAttach<LayoutElement>().FlexibleHeight = share;
            return node;
        }

        /// <summary>Keeps its own placement inside a row, column or grid, as a background or a badge does.</summary>
        public Node OutsideLayout()
        {
            node.GetOrAttach<LayoutElement>().Ignored = true;
            return node;
        }

        public Node Inactive()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Names a node in the middle of a layout expression.</summary>
        public Node As(out Node named) => named = node;
    }
}
