/*
 * Turns the current insets into anchors, once on enabling, since SafeAreaInfo reports only
 * changes, and then at each of its events.
 */
namespace Korvastil.Game.UI.SafeArea;

/// <summary>Keeps its node on the safe area. The node's parent must span the screen.</summary>
public sealed class SafeAreaRectApplier : Component
{
    protected override void OnEnable()
    {
        Apply(SafeAreaInfo.Insets, SafeAreaInfo.CurrentOrientation);
        SafeAreaInfo.InsetsChanged += Apply;
        SafeAreaInfo.OrientationChanged += Apply;
    }

    protected override void OnDisable()
    {
        SafeAreaInfo.InsetsChanged -= Apply;
        SafeAreaInfo.OrientationChanged -= Apply;
    }

    private void Apply(SafeAreaInsets insets, ScreenOrientation orientation)
    {
        Vector2 screen = Screen.Size;
        // Anchors are fractions of the parent: on a 1000 by 2000 screen, insets of 50 below and
        // 100 above give 0.025 and 0.95 vertically.
        Node.AnchorMin = new Vector2(insets.Left, insets.Bottom) / screen;
        Node.AnchorMax = Vector2.One - new Vector2(insets.Right, insets.Top) / screen;
        Node.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
