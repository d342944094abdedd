using System.Globalization;

namespace Korvastil.Game.Analytics;

/// <summary>Takes named values: an event's parameters, or the user properties of an analytics service.</summary>
public interface IAnalyticsParamsHolder
{
    void AddParam(string name, object? value);

    void AddParams(IReadOnlyDictionary<string, object?> values);

    void IncParam(string name, int increment);
}

internal static class AnalyticsValue
{
    /// <summary>The value's text, the same in every culture; empty for null.</summary>
    public static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
