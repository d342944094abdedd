using System.Runtime.InteropServices;

namespace Korvastil.Engine.Layout;

/// <summary>
/// A component that sizes or places nodes. It notices by itself when what it depends on has changed and acts only then, so in
/// between a tween may move what it placed.
/// </summary>
public abstract class LayoutDriver : Component
{
    private readonly List<Request> _builtFor = [];
    private Vector2? _builtAtSize;

    internal static List<LayoutDriver> Running => App.State<List<LayoutDriver>>();

    internal bool HasChanged()
    {
        if (_builtAtSize != Node.Size)
            return true;
        var requests = ListPool<Request>.Rent();
        CollectRequests(requests);
        var isSame = CollectionsMarshal.AsSpan(requests).SequenceEqual(CollectionsMarshal.AsSpan(_builtFor));
        ListPool<Request>.Return(requests);
        return !isSame;
    }

    internal void MarkBuilt()
    {
        _builtAtSize = Node.Size;
        _builtFor.Clear();
        CollectRequests(_builtFor);
    }

    /// <summary>For the setter of a property that the layout depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            _builtAtSize = null;
        setting = value;
    }

    protected override void OnEnable()
    {
        _builtAtSize = null;
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);

    private protected virtual void CollectRequests(List<Request> requests) => requests.Add(Request.Of(Node));

    private protected readonly record struct Request(Node Node, Vector2 Pivot, Extent Width, Extent Height)
    {
        public static Request Of(Node node) =>
            new(node, node.Pivot, Extent.Of(node, Axis.Horizontal), Extent.Of(node, Axis.Vertical));
    }
}
