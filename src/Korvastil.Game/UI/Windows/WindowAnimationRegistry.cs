/*
 * Finds the strategy for an animation type in a map built once at construction, where two
 * strategies with the same Type make ToDictionary throw; an unregistered type throws on lookup.
 */
namespace Korvastil.Game.UI.Windows;

public interface IWindowAnimationRegistry
{
    IWindowAnimationStrategy Get(WindowAnimationType type);
}

public sealed class WindowAnimationRegistry(IEnumerable<IWindowAnimationStrategy> strategies) : IWindowAnimationRegistry
{
    private readonly Dictionary<WindowAnimationType, IWindowAnimationStrategy> _map = strategies.ToDictionary(strategy => strategy.Type);

    public IWindowAnimationStrategy Get(WindowAnimationType type) =>
        _map.GetValueOrDefault(type) ?? throw new InvalidOperationException($"Animation not registered: {type}");
}
