namespace Korvastil.Game.UI.Animations;

/// <summary>Offsets on a node's position and scale. Each pose adds only the change of its own, so several can stack.</summary>
public sealed class AdditivePose
{
    private Node? _target;
    private Vector2 _position;
    private Vector2 _scale;

    public void Bind(Node? target)
    {
        if (target == _target)
            return;
        Clear();
        _target = target;
    }

    public void Set(Vector2 position, Vector2 scale)
    {
        if (_target is null)
            return;
        _target.AnchoredPosition += position - _position;
        _target.Scale += scale - _scale;
        _position = position;
        _scale = scale;
    }

    public void Clear() => Set(Vector2.Zero, Vector2.Zero);
}
