using Korvastil.Game.Locations.Characters;

namespace Korvastil.Game.Core.Configs;

/// <summary>The one asset that refers to the tuning and catalogue assets of every feature.</summary>
[RootAsset(ConfigsService.ConfigsPath)]
public sealed class ConfigsContainer : Asset
{
    public required CurrencyInfo CurrencyInfo { get; init; }

    public required CharactersConfig CharactersConfig { get; init; }

    public required RewardFlyInConfig RewardFlyInConfig { get; init; }
}
