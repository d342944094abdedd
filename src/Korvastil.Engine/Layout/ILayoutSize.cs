namespace Korvastil.Engine.Layout;

/// <summary>A component that knows how large its content wants to be. A negative answer is no opinion.</summary>
public interface ILayoutSize
{
    float PreferredWidth { get; }

    /// <summary>The height it wants at the node's present width.</summary>
    float PreferredHeight { get; }
}
