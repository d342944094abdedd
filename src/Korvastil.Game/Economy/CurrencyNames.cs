using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Korvastil.Game.Economy;

/// <summary>
/// Reads a currency as content and saves write it: its exact name, or its number in decimal digits. Spaces, other cases and
/// lists of names are not currencies.
/// </summary>
public static class CurrencyNames
{
    public static bool TryParse([NotNullWhen(true)] string? text, out CurrencyType currency)
    {
        currency = CurrencyType.None;
        if (string.IsNullOrEmpty(text))
            return false;
        if (Enum.GetNames<CurrencyType>().Contains(text, StringComparer.Ordinal))
            return Enum.TryParse(text, out currency);
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            return false;
        currency = (CurrencyType)number;
        return true;
    }
}
