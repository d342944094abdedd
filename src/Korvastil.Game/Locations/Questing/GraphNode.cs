namespace Korvastil.Game.Locations.Questing;

/// <summary>One node of a <see cref="GraphContainer{TNode}"/>. Its name is its id, and links go by name.</summary>
public abstract class GraphNode : Asset
{
    private readonly List<string> _previous = [];

    public IReadOnlyList<string> Next { get; init; } = [];

    /// <summary>Where an authoring view draws it; the game doesn't read this.</summary>
    public Rect Rect { get; init; } = new(0, 0, 200, 100);

    public string Parent { get; init; } = "";

    /// <summary>The nodes that lead here, once each and in graph order. The container derives it.</summary>
    public IReadOnlyList<string> Previous => _previous;

    internal void ClearPrevious() => _previous.Clear();

    internal void AddPrevious(string name)
    {
        if (!_previous.Contains(name))
            _previous.Add(name);
    }
}
