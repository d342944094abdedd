namespace Korvastil.Engine.Assets;

/// <summary>A layout function with a name. Templates of one name and function are equal, so they can key a pool.</summary>
public record Template(string Name, Func<Node> Layout)
{
    /// <summary>
    /// A fresh tree, which wakes now if <paramref name="parent"/> is in a scene, and otherwise when it joins one.
    /// </summary>
    public Node CreateNode(Node? parent = null)
    {
        var node = Layout();
        parent?.Add(node);
        return node;
    }

    public sealed override string ToString() => Name;

    /// <summary>Builds the tree once, outside any scene, and throws if that fails or the tree isn't what is promised.</summary>
    public virtual void Verify() => CreateNode();
}

/// <summary>A template whose root carries a <typeparamref name="TComponent"/>.</summary>
public sealed record Template<TComponent>(string Name, Func<Node> Layout) : Template(Name, Layout) where TComponent : class
{
    /// <inheritdoc cref="Template.CreateNode"/>
    public TComponent Create(Node? parent = null) => CreateNode(parent).Require<TComponent>();

    public override void Verify() => Create();
}
