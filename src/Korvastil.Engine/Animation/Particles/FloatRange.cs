using Korvastil.Engine.Device;

namespace Korvastil.Engine.Animation.Particles;

/// <summary>A setting that is drawn anew for each particle. A plain number converts to a range of that one value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick() => Min == Max ? Min : Rng.Effects.Range(Min, Max);
}
