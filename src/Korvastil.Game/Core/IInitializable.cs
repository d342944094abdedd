namespace Korvastil.Game.Core;

/// <summary>A service that is set up once, after all services are registered and before any has loaded its record.</summary>
public interface IInitializable
{
    void Initialize();
}
