using System.Globalization;

namespace Korvastil.Game.Analytics.Firebase;

/// <summary>An event parameter, narrowed to one of the three kinds that Firebase knows.</summary>
public sealed record FirebaseParameter
{
    private FirebaseParameter(string name, object value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    public object Value { get; }

    public static FirebaseParameter ToParameter(string name, object? value) => value switch
    {
        bool or sbyte or byte or short or ushort or int or uint or long =>
            new(name, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        ulong or float or double or decimal => new(name, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        _ => new(name, AnalyticsValue.ToText(value)),
    };
}
