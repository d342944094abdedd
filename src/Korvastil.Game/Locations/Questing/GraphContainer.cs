namespace Korvastil.Game.Locations.Questing;

/// <summary>Nodes linked by name. The order in which they are written is the graph order.</summary>
public abstract class GraphContainer<TNode> : Asset where TNode : GraphNode
{
    private readonly Dictionary<string, TNode> _nodesLookup = [];

    public IReadOnlyList<TNode> Nodes { get; init; } = [];

    /// <summary>Where an authoring view puts a new node; the game doesn't read this.</summary>
    public Vector2 NewNodeOffset { get; init; } = new(250, 0);

    public string FirstNodeName { get; init; } = "";

    public int GetNodesCount() => Nodes.Count;

    public TNode? FindNode(string name) => _nodesLookup.GetValueOrDefault(name);

    public TNode? GetFirstNode() => (FirstNodeName.Length > 0 ? FindNode(FirstNodeName) : null) ?? Nodes.FirstOrDefault();

    public IEnumerable<TNode> GetNextNodes(TNode node) => Resolve(node.Next);

    public IEnumerable<TNode> GetPreviousNodes(TNode node) => Resolve(node.Previous);

    /// <summary>Rebuilds the name index and every node's <see cref="GraphNode.Previous"/>.</summary>
    public void Validate()
    {
        _nodesLookup.Clear();
        foreach (var node in Nodes)
        {
            if (!_nodesLookup.TryAdd(node.Name, node))
                Log.Error($"The graph '{Name}' has more than one node named '{node.Name}'.");
            node.ClearPrevious();
        }

        foreach (var node in Nodes)
        {
            foreach (var next in GetNextNodes(node))
                next.AddPrevious(node.Name);
        }
    }

    protected override void OnLoaded() => Validate();

    private IEnumerable<TNode> Resolve(IEnumerable<string> names) => names.Select(FindNode).OfType<TNode>();
}
