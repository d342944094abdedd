/*
 * Settles whether GDPR rules apply to the player. ResolveAsync takes the stored override first,
 * then polls the backend for a location, and last falls back to the caller's default. The result
 * is returned and also kept in Status, which stays Unknown until something sets it.
 */
using System.Collections.Frozen;
using Korvastil.Engine.Storage;
using Korvastil.Game.Core.BackEnd;

namespace Korvastil.Game.Privacy;

public enum GdprStatus
{
    Unknown = 0,
    Applies = 1,
    NotApplies = 2,
}

/// <summary>Decides whether the player must be asked for consent: by a tester's override, by location, or by default.</summary>
public sealed class GdprService
{
    public const string OVERRIDE_PREFS_KEY = "privacy_gdpr_override";

    private const int GEO_POLL_MILLISECONDS = 100;
    private const string LOG_RESOLVED = "[GDPR] Status resolved: ";
    private const string LOG_GEO_MISSING = "[GDPR] Geo not received in time, falling back to config: ";
    private const string LOG_OVERRIDE = "[GDPR] QA override active: ";
    private const string LOG_EXPORT_STUB = "[GDPR] Data export requested, but there is no backend endpoint yet (stub). User id: ";
    private const string LOG_DELETE_STUB =
        "[GDPR] Data deletion requested, but there is no backend endpoint yet (stub). User id: ";

    /// <summary>
    /// Countries treated like EU members although the EU flag doesn't cover them; case doesn't
    /// matter, so "no" matches "NO".
    /// </summary>
    private static readonly FrozenSet<string> NON_EU_GDPR_COUNTRIES =
        FrozenSet.Create(StringComparer.OrdinalIgnoreCase, "IS", "LI", "NO", "GB", "CH");

    /// <summary>A tester's choice of <see cref="GdprStatus"/>, which outlives restarts; 0 for none.</summary>
    public static int Override
    {
        get => Preferences.GetInt(OVERRIDE_PREFS_KEY);
        set
        {
            Preferences.SetInt(OVERRIDE_PREFS_KEY, value);
            Preferences.Save();
        }
    }

    public GdprStatus Status { get; set; }

    /// <summary>
    /// An unknown location gives false here, so a caller that treats unknown differently must check
    /// for null first, as ResolveAsync does.
    /// </summary>
    public static bool IsGdprRegion(GeoData? geo) =>
        geo is not null && (geo.isInEuropeanUnion || NON_EU_GDPR_COUNTRIES.Contains(geo.countryIso ?? ""));

    /// <summary>Null when the backend hasn't told in time. The wait is in real seconds.</summary>
    public static async FrameTask<GeoData?> WaitForGeoAsync(float waitSeconds, CancellationToken ct = default)
    {
        // Without a backend service no location can come, so the wait is skipped.
        if (User.Get<BackEndService>() is not { } backEnd)
            return null;

        var deadline = Time.RealElapsed + waitSeconds;
        GeoData? geo;
        // The location is tried before the clock, so one that is already there returns at once,
        // even with a wait of zero. The wait can overrun its deadline by about one poll of 100 ms.
        while (!backEnd.TryGetGeo(out geo) && Time.RealElapsed < deadline)
            await Wait.RealSeconds(GEO_POLL_MILLISECONDS / 1000.0, ct);
        return geo;
    }

    public async FrameTask<GdprStatus> ResolveAsync(
        float geoWaitSeconds, bool unknownGeoMeansGdpr, CancellationToken ct = default)
    {
        // Any override but Unknown wins without waiting for a location.
        if ((GdprStatus)Override is var forced and not GdprStatus.Unknown)
        {
            Log.Info(LOG_OVERRIDE + forced);
            return Status = forced;
        }

        var geo = await WaitForGeoAsync(geoWaitSeconds, ct);
        // With no location, a true default gives Applies and a false one gives NotApplies.
        var applies = geo is null ? unknownGeoMeansGdpr : IsGdprRegion(geo);
        Status = applies ? GdprStatus.Applies : GdprStatus.NotApplies;
        Log.Info(geo is null ? LOG_GEO_MISSING + unknownGeoMeansGdpr : LOG_RESOLVED + Status);
        return Status;
    }

    /// <summary>Only logs: no server holds the player's data.</summary>
    public void RequestDataExport(string userId) => Log.Warning(LOG_EXPORT_STUB + userId);

    /// <inheritdoc cref="RequestDataExport"/>
    public void RequestDataDeletion(string userId) => Log.Warning(LOG_DELETE_STUB + userId);
}
