namespace Korvastil.Game.Core.BackEnd;

/// <summary>The time server's reply, under the server's own member names.</summary>
public sealed class LocalTimeResponse
{
    public string? ip;
    public string? timezone;
    public string? localIso8601;
    public int utcOffsetMinutes;
    public bool isDst;
    public long? unixMs;
    public bool resolved;
    public string? source;
    public GeoData? geo;
}
