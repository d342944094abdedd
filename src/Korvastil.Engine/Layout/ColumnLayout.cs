namespace Korvastil.Engine.Layout;

/// <summary>Lays its items out from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
