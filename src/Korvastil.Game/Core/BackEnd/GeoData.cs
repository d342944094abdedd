/*
 * Carries the location part of the time server's reply, and gives out one piece of it as text for
 * a GeoField. The JSON reader matches the fields of GeoData by name, so renaming one cuts it off
 * from the server's value.
 */
using System.Globalization;

namespace Korvastil.Game.Core.BackEnd;

public enum GeoField
{
    CountryIso,
    Country,
    ContinentCode,
    Continent,
    RegionIso,
    Region,
    City,
    Postal,
    RegisteredCountryIso,
    Latitude,
    Longitude,
    AccuracyRadiusKm,
    IsInEuropeanUnion,
}

/// <summary>Where the time server thinks the player is, under the server's own member names.</summary>
public sealed class GeoData
{
    public string? countryIso;
    public string? country;
    public string? continentCode;
    public string? continent;
    public string? regionIso;
    public string? region;
    public string? city;
    public string? postal;
    public string? registeredCountryIso;
    /// <summary>
    /// The numbers stay 0 when the reply leaves them out, while a missing text stays null.
    /// </summary>
    public float latitude;
    public float longitude;
    public float accuracyRadiusKm;
    public bool isInEuropeanUnion;

    /// <summary>
    /// Numbers are written with a decimal point whatever the device's language. A new GeoField
    /// needs an arm here, or it yields null.
    /// </summary>
    public string? TextOf(GeoField field) => field switch
    {
        GeoField.CountryIso => countryIso,
        GeoField.Country => country,
        GeoField.ContinentCode => continentCode,
        GeoField.Continent => continent,
        GeoField.RegionIso => regionIso,
        GeoField.Region => region,
        GeoField.City => city,
        GeoField.Postal => postal,
        GeoField.RegisteredCountryIso => registeredCountryIso,
        GeoField.Latitude => latitude.ToString(CultureInfo.InvariantCulture),
        GeoField.Longitude => longitude.ToString(CultureInfo.InvariantCulture),
        GeoField.AccuracyRadiusKm => accuracyRadiusKm.ToString(CultureInfo.InvariantCulture),
        GeoField.IsInEuropeanUnion => isInEuropeanUnion.ToString(),
        _ => null,
    };
}
