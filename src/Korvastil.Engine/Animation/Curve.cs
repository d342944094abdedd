namespace Korvastil.Engine.Animation;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes, in value per unit of time.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>
/// Cubic Hermite segments between keys, level before the first and after the last. In content it is a list of keys, each
/// <c>[time, value]</c> or <c>[time, value, inTangent, outTangent]</c>.
/// </summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    public Curve(params IReadOnlyList<CurveKey> keys)
    {
        _keys = [.. keys.OrderBy(key => key.Time)];
        if (_keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
    }

    /// <summary>A straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = Line(0, 1);

    /// <summary>From (0, 0) to (1, 1), level at both ends.</summary>
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    /// <summary>A straight line over the times 0 to 1.</summary>
    public static Curve Line(float from, float to) => new(new(0, from, 0, to - from), new(1, to, to - from));

    public IReadOnlyList<CurveKey> Keys => _keys;

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        var bend = span * t * rest * (from.OutTangent * rest - to.InTangent * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
