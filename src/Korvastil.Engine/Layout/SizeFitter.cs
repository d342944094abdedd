namespace Korvastil.Engine.Layout;

/// <summary>Keeps its node at the preferred size of its content, whatever size the node was given.</summary>
public sealed class SizeFitter : LayoutDriver
{
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    internal static bool Fits(Node node, Axis axis) =>
        node.SizeFitter is { Enabled: true } fitter && (axis == Axis.Horizontal ? fitter.FitWidth : fitter.FitHeight);
}
