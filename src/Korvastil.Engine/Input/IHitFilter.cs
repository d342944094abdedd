namespace Korvastil.Engine.Input;

/// <summary>Narrows where the graphic on the same node catches pointers. It has no say over the node's children.</summary>
public interface IHitFilter
{
    /// <summary>Asked only for points inside the node's rectangle; false lets the pointer through to what lies behind.</summary>
    bool CatchesPoint(Vector2 screenPoint);
}
