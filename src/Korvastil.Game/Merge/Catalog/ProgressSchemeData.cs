using Korvastil.Engine.Device;

namespace Korvastil.Game.Merge.Catalog;

/// <summary>A scheme's chains, and the graph in which an editor may lay them out. Play reads only the chains.</summary>
public sealed class ProgressSchemeData
{
    public IReadOnlyList<ProgressData> ProgressData { get; init; } = [];

    public IReadOnlyList<ElementNodeData> ElementsNodesData { get; init; } = [];

    public IReadOnlyList<ProgressNodeData> ProgressNodesData { get; init; } = [];

    public IReadOnlyList<EdgeData> Edges { get; init; } = [];
}

/// <summary>An item's node in the authoring graph.</summary>
public sealed class ElementNodeData
{
    public string ID { get; init; } = Rng.NewGuid().ToString();

    public MergeElementConfig? ElementConfig { get; init; }

    public Rect Position { get; init; }

    /// <summary>The copy has an id of its own.</summary>
    public ElementNodeData Copy() => new() { ElementConfig = ElementConfig, Position = Position };
}

/// <summary>A chain's node in the authoring graph.</summary>
public sealed record ProgressNodeData
{
    public string ID { get => string.IsNullOrEmpty(field) ? field = Rng.NewGuid().ToString() : field; init; } = "";

    public string Description { get; init; } = "";

    public bool ShowLastLevelVisuals { get; init; }

    public bool GenerateAutomaticOrders { get; init; }

    public bool IsGeneratorChain { get; init; }

    public Rect Position { get; init; }

    /// <summary>The copy has an id of its own.</summary>
    public ProgressNodeData Copy() => this with { ID = "" };
}

public sealed record EdgeData(string OutputNodeID, string InputNodeID, string OutputPortName, string InputPortName);
