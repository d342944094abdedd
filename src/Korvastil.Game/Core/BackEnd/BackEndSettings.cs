/*
 * Holds the host and port of the back end for each environment, and builds from them the base URL
 * that BackEndService puts before its endpoint.
 */
namespace Korvastil.Game.Core.BackEnd;

public enum ServerEnvironment
{
    Release,
    Dev,
    Localhost,
}

[RootAsset(BackEndService.SettingsPath)]
public sealed class BackEndSettings : Asset
{
    private const string Loopback = "localhost";

    public ServerEnvironment Environment { get; init; } = ServerEnvironment.Dev;
    public string ApiKeyword { get; init; } = "api/v1";
    public string ReleaseHost { get; init; } = Loopback;
    public int ReleasePort { get; init; } = 8080;
    public string DevHost { get; init; } = Loopback;
    public int DevPort { get; init; } = 8081;
    public int LocalhostPort { get; init; } = 8080;

    /// <summary>
    /// Localhost ignores the configured hosts, and only its port can be set. A value that is not in
    /// the enum is treated as Dev.
    /// </summary>
    public string BaseUrl => Environment switch
    {
        ServerEnvironment.Release => Url(ReleaseHost, ReleasePort),
        ServerEnvironment.Localhost => Url(Loopback, LocalhostPort),
        _ => Url(DevHost, DevPort),
    };

    private string Url(string host, int port) => $"http://{host}:{port}/{ApiKeyword}";
}
