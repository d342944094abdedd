/*
 * Asks a time server for the time in a loop and keeps its difference from the device clock as an
 * offset, which Now and UtcNow add on each read. Initialize starts the loop, Sync makes one
 * request, and Apply takes the offset and the geo data from the reply. A failed request leaves the
 * last good offset and geo data in place. Dispose cancels the loop.
 */
using System.Diagnostics.CodeAnalysis;
using Korvastil.Engine.Device;
using Newtonsoft.Json;

namespace Korvastil.Game.Core.BackEnd;

/// <summary>Follows the time server's clock. Until it has answered, game time is the device's.</summary>
public sealed class BackEndService : IBackEndService, ITimeSource, IInitializable, IDisposable
{
    public const string SettingsPath = "BackEnd/BackEndSettings";

    private const string LocalTimeEndpoint = "localtime";
    private const int SyncIntervalSeconds = 60;
    private const int RequestTimeoutSeconds = 10;

    private BackEndSettings? _settings;
    private TimeSpan _serverOffset;
    private GeoData? _geoData;
    private CancellationTokenSource? _cts;

    public bool IsConnected { get; private set; }

    /// <summary>
    /// Does not go back to false: a later failure clears only IsConnected, as the offset from the
    /// last good sync still applies.
    /// </summary>
    public bool IsTimeTrusted { get; private set; }

    public DateTime Now => DeviceClock.Now + _serverOffset;

    public DateTime UtcNow => DeviceClock.UtcNow + _serverOffset;

    public string LocalTimeUrl => $"{_settings?.BaseUrl}/{LocalTimeEndpoint}";

    public void Initialize()
    {
        _settings = Assets.Find<BackEndSettings>(SettingsPath);
        if (_settings is null)
        {
            Log.Error($"[BackEnd] Settings not found at Resources/{SettingsPath}. [UNTRUSTED SOURCE] Falling back to local time.");
            return;
        }

        Log.Info($"[BackEnd] Environment: {_settings.Environment} → {_settings.BaseUrl}");
        _cts = new CancellationTokenSource();
        SyncLoop(_cts.Token).Forget();
    }

    public string? GetGeo(GeoField field) => _geoData?.TextOf(field);

    public bool TryGetGeo([NotNullWhen(true)] out GeoData? geo) => (geo = _geoData) is not null;

    public void Dispose()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }

    private async FrameTask SyncLoop(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Sync(token);
            // Counted from the end of the request, so a request that uses up its 10 seconds puts
            // 70 between two starts.
            await Wait.RealSeconds(SyncIntervalSeconds, token);
        }
    }

    private async FrameTask Sync(CancellationToken token)
    {
        // Once the token is cancelled the filter lets the exception through, which ends the loop.
        // Other failures are reported, and the next round tries again.
        try
        {
            Apply(await Http.GetText(LocalTimeUrl, RequestTimeoutSeconds, token));
            IsConnected = true;
        }
        catch (Exception exception) when (!token.IsCancellationRequested)
        {
            IsConnected = false;
            ReportUntrusted($"{exception.GetType().Name}: {exception.Message}");
        }
    }

    private void Apply(string body)
    {
        var reply = JsonConvert.DeserializeObject<LocalTimeResponse>(body);
        // A null reply ends here too. The method returns normally, so Sync still sets IsConnected.
        if (reply is not { resolved: true })
        {
            ReportUntrusted("server response not resolved");
            return;
        }

        var unixMs = reply.unixMs ?? throw new JsonException("The reply has no unixMs.");
        // Both sides are UTC, so the time zone stays out of it: server 12:00:05 against device
        // 12:00:00 gives +5 seconds.
        _serverOffset = DateTimeOffset.FromUnixTimeMilliseconds(unixMs).UtcDateTime - DeviceClock.UtcNow;
        _geoData = reply.geo;
        IsTimeTrusted = true;
        Log.Info(FormattableString.Invariant($"[BackEnd] Time synced. Server offset: {_serverOffset.TotalMilliseconds:F0} ms"));
    }

    private void ReportUntrusted(string reason)
    {
        if (!IsTimeTrusted)
            Log.Warning($"[BackEnd][UNTRUSTED SOURCE] Local time fallback. Reason: {reason}");
    }
}
