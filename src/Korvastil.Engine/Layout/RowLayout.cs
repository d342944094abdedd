namespace Korvastil.Engine.Layout;

/// <summary>Lays its items out from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);
