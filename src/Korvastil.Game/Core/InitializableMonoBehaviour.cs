namespace Korvastil.Game.Core;

/// <summary>A component that its owner initialises when it is ready, instead of relying on the order of waking.</summary>
public abstract class InitializableMonoBehaviour : Component
{
    public abstract void Initialize();
}
