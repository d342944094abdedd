namespace Korvastil.Game.Core;

/// <summary>Called once a frame while it is registered with the <see cref="Tickable"/>.</summary>
public interface ITickable
{
    void Tick();
}
