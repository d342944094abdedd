namespace Korvastil.Game.UI.Common;

/// <summary>
/// Widens its node, a nine-slice around one line of text, so that a long text keeps its size: from the width that the node
/// was given up to <see cref="MostWidth"/>. Past that the text shrinks as usual.
/// </summary>
public sealed class WidensForText : Component
{
    public required Label Text { get; init; }

    /// <summary>The room that the node keeps beside the text, both sides together.</summary>
    public required float Margins { get; init; }

    public required float MostWidth { get; init; }

    /// <summary>The width that it was given, which it never goes below.</summary>
    public float? LeastWidth { get; private set; }

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        var least = LeastWidth ??= Node.Size.X;
        var width = Math.Clamp(Text.PreferredWidth + Margins, least, MathF.Max(least, MostWidth));
        if (!Maths.Approximately(width, Node.Size.X))
            Node.Size = Node.Size with { X = width };
    }
}
