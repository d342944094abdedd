using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.Core.BackEnd;

public interface IBackEndService
{
    /// <summary>The last request got an answer that was read completely.</summary>
    bool IsConnected { get; }

    /// <summary>At least one sync has succeeded in this run.</summary>
    bool IsTimeTrusted { get; }

    string? GetGeo(GeoField field);

    bool TryGetGeo([NotNullWhen(true)] out GeoData? geo);
}
