/*
 * Holds the Amplitude key, empty by default; AnalyticsAmplitude.Init refuses an empty key.
 */
namespace Korvastil.Game.Analytics;

[RootAsset(Path)]
public sealed class AnalyticsConfig : Asset
{
    public const string Path = "AnalyticsConfig";

    public string AmplitudeApiKey { get; init; } = "";
}
