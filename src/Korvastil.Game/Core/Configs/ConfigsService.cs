using Korvastil.Game.Locations.Characters;

namespace Korvastil.Game.Core.Configs;

/// <summary>Hands out the configuration assets. They are shared, and nobody may change them.</summary>
public sealed class ConfigsService : IInitializable
{
    public const string ConfigsPath = "ConfigsContainer";

    private ConfigsContainer? _configsContainer;

    /// <summary>For those who ask before the services are initialised.</summary>
    public ConfigsContainer? LoadedContainer => _configsContainer ??= Assets.Find<ConfigsContainer>(ConfigsPath);

    public ConfigsContainer Container => _configsContainer ?? throw new InvalidOperationException($"{ConfigsPath} is not loaded.");

    public CurrencyInfo CurrencyInfo => Container.CurrencyInfo;

    public CharactersConfig CharactersConfig => Container.CharactersConfig;

    public RewardFlyInConfig RewardFlyInConfig => Container.RewardFlyInConfig;

    public void Initialize() => _configsContainer = Assets.Find<ConfigsContainer>(ConfigsPath);
}
