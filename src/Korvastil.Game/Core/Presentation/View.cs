namespace Korvastil.Game.Core.Presentation;

public interface IView
{
    Node Node { get; }

    void Initialize();
}

/// <summary>A component that shows things and forwards input to its presenter.</summary>
public abstract class View : Component, IView
{
    public virtual void Initialize()
    {
    }
}
