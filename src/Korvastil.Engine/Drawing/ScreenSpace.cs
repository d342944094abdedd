namespace Korvastil.Engine.Drawing;

/// <summary>Conversions between a node and screen pixels, through whichever camera or overlay shows the node.</summary>
public static class ScreenSpace
{
    extension(Node node)
    {
        /// <summary>The camera that shows the node; null under an overlay canvas.</summary>
        public Camera? ViewCamera => node.GetInParents<Canvas>() is { } canvas ? canvas.ViewCamera : Camera.Of(node.Scene);

        public Matrix3x2 LocalToScreen => node.LocalToWorld * (node.ViewCamera?.WorldToScreenMatrix ?? Matrix3x2.Identity);

        /// <summary>Where its pivot is on screen.</summary>
        public Vector2 ScreenPosition
        {
            get => node.LocalToScreen.Translation;
            set => node.WorldPosition = node.ScreenToWorld(value);
        }

        /// <summary>The bounds of its rectangle on screen.</summary>
        public Rect ScreenRect => node.Rect.Transform(node.LocalToScreen);

        public Vector2 ScreenToWorld(Vector2 screenPoint) => node.ViewCamera?.ScreenToWorld(screenPoint) ?? screenPoint;

        public Vector2 ScreenToLocal(Vector2 screenPoint) => node.ToLocal(node.ScreenToWorld(screenPoint));

        public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, node.LocalToScreen);

        public bool ContainsScreenPoint(Vector2 screenPoint) =>
            node.LocalToWorld.GetDeterminant() != 0 && node.Rect.Contains(node.ScreenToLocal(screenPoint));
    }
}
