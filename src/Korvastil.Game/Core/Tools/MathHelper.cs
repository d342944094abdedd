/*
 * Converts between text and numbers and shifts probabilities. StringToInt strips spaces and the
 * sign and leaves the digits to StringToUint, while StringToFloat relies on the invariant culture,
 * so neither depends on the device's language.
 */
using System.Globalization;

namespace Korvastil.Game.Core.Tools;

public static class MathHelper
{
    private const float MinProbability = 0.00001f;

    /// <summary>The value of the leading digits, wrapping on overflow.</summary>
    public static uint StringToUint(string inValue) =>
        inValue.TakeWhile(char.IsAsciiDigit).Aggregate(0u, (value, digit) => unchecked(value * 10 + (uint)(digit - '0')));

    public static int StringToInt(string inValue)
    {
        // Reading stops at the first character that isn't a digit: " -12a" gives -12, while "+5"
        // gives 0.
        var text = inValue.Trim();
        return unchecked(text.StartsWith('-') ? -(int)StringToUint(text[1..]) : (int)StringToUint(text));
    }

    /// <summary>Takes a point or a comma as the decimal mark; 0 for anything that isn't a plain number.</summary>
    public static float StringToFloat(string inValue)
    {
        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        var isNumber = float.TryParse(inValue.Replace(',', '.'), Plain, CultureInfo.InvariantCulture, out var value);
        // The parser itself would accept a leading plus, NaN and infinity, so they are turned away
        // here.
        return isNumber && float.IsFinite(value) && !inValue.StartsWith('+') ? value : 0;
    }

    /// <summary>Shortens thousands: 12345 becomes 12.3k.</summary>
    public static string IntToKString(int arg, string separator, string sign1000)
    {
        var prefix = arg < 0 ? "-" : "";
        // Widened to long first, because the absolute value of int.MinValue doesn't fit in an int.
        var size = Math.Abs((long)arg);
        if (size < 1000)
            return $"{prefix}{size}";
        // The tenth is cut, not rounded: 1999 gives 1 and 9, and 1050 gives 1 and 0. Exact
        // thousands have no fraction.
        var fraction = size % 1000 == 0 ? "" : $"{separator}{size % 1000 / 100}";
        return $"{prefix}{size / 1000}{fraction}{sign1000}";
    }

    /// <summary>Reads groups of <paramref name="count"/> digits, counted from the right.</summary>
    public static List<int> SplitAndConvertToIntegers(string? input, int count)
    {
        var numbers = new List<int>();
        if (string.IsNullOrEmpty(input))
            return numbers;
        // Zeros on the left fill the first group: "12345" in threes becomes 012 and 345, read as
        // 12 and 345.
        foreach (var group in input.PadLeft((input.Length + count - 1) / count * count, '0').Chunk(count))
        {
            // A group that isn't an int is left out, so the list can be shorter than the number of
            // groups.
            if (int.TryParse(group, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
        }
        return numbers;
    }

    public static float CalculateCoefficient(float inProbability, float coefficient)
    {
        // The logarithm dampens large coefficients and the sign sets the direction: 1 adds about
        // 0.693, so 0.2 becomes 0.893, and 0 changes nothing.
        var shift = MathF.CopySign(MathF.Log(MathF.Abs(coefficient) + 1), coefficient);
        return Math.Clamp(inProbability + shift, MinProbability, 1);
    }
}
