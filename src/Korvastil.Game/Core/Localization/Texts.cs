/*
 * Gives callers translated texts without holding the service, which is looked up again at each
 * call and must be registered by then.
 */
using System.Globalization;

namespace Korvastil.Game.Core.Localization;

/// <summary>Shorthand for the registered <see cref="LocalizationService"/>.</summary>
public static class Texts
{
    private static LocalizationService Service => User.Require<LocalizationService>();

    public static string Of(string term) => Service.Translate(term);

    public static string Of(string term, string fallback) => Service.Translate(term, fallback);

    /// <summary>
    /// The term doubles as its own fallback.
    /// </summary>
    public static string Of(string term, params (string Name, object Value)[] parameters) => Of(term, term, parameters);

    /// <summary>
    /// The pairs become a dictionary keyed by name, so two parameters with the same name throw.
    /// </summary>
    public static string Of(string term, string fallback, params (string Name, object Value)[] parameters) =>
        Service.Translate(term, fallback, parameters.ToDictionary());

    /// <summary>A number as plain digits, the same in every language.</summary>
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
