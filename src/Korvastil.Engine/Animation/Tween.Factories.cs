using Korvastil.Engine.Device;

namespace Korvastil.Engine.Animation;

// Tweens of any value. TweenExtensions has the common ones ready-made.
public abstract partial class Tween
{
    public static TweenSequence Sequence(SceneObject owner) => new(owner);

    /// <summary>Calls <paramref name="action"/> after a delay, unless it is killed first.</summary>
    public static Tween Call(SceneObject owner, float delay, Action action) =>
        Sequence(owner).AppendInterval(delay).OnComplete(action);

    public static Tween Value(SceneObject owner, float from, float to, float duration, Action<float> set) =>
        To(owner, () => from, set, to, duration);

    /// <summary>From whatever <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(owner, duration, get, (from, t) => set(float.Lerp(from, to, t)));

    /// <summary>Rounds to the nearest whole number.</summary>
    public static Tween ToInt(SceneObject owner, Func<int> get, Action<int> set, int to, float duration) =>
        new ValueTween<int>(owner, duration, get, (from, t) => set((int)Math.Round(double.Lerp(from, to, t))));

    public static Tween To(SceneObject owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new ValueTween<Vector2>(owner, duration, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween To(SceneObject owner, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new ValueTween<Color>(owner, duration, get, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary>Swings out by <paramref name="punch"/>, then to and fro ever less, and ends where it began.</summary>
    /// <param name="vibrato">Swings per second; there is always at least one.</param>
    /// <param name="elasticity">How far the swings go to the other side, from 0 (not at all) to 1.</param>
    public static Tween Punch(
        SceneObject owner, Func<Vector2> get, Action<Vector2> set, Vector2 punch, float duration, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, Maths.RoundToInt(vibrato * duration));
        return new ValueTween<Vector2>(owner, duration, get, (from, t) => set(from + punch * Swing(t, swings, elasticity)))
            .WithEase(Ease.Linear);
    }

    /// <summary>Jerks to and fro through random points, ever less far, and ends where it began.</summary>
    /// <param name="strength">The reach along each axis.</param>
    /// <param name="vibrato">Jerks per second.</param>
    /// <param name="randomness">By how many degrees a jerk may stray from going straight back.</param>
    public static Tween Shake(
        SceneObject owner, Func<Vector2> get, Action<Vector2> set, Vector2 strength, float duration, int vibrato,
        float randomness)
    {
        var jerks = Math.Max(2, Maths.RoundToInt(vibrato * duration));
        var points = new Vector2[jerks + 1];
        var angle = Rng.Effects.Range(0f, 360f);
        for (var i = 1; i < jerks; i++)
        {
            // With reach on one axis only, a slanting jerk must still go the whole way.
            var direction = (Maths.Direction(angle) * strength).Normalized();
            points[i] = direction * Vector2.Abs(strength) * (1 - (i - 1f) / jerks);
            angle += 180 + Rng.Effects.Range(-randomness, randomness);
        }
        return new ValueTween<Vector2>(owner, duration, get, (from, t) => set(from + Along(points, t))).WithEase(Ease.Linear);
    }

    private static Vector2 Along(Vector2[] points, float t)
    {
        var place = Maths.Clamp01(t) * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return Vector2.Lerp(points[index], points[index + 1], Ease.OutQuad.Evaluate(place - index));
    }

    private static float Swing(float t, int swings, float elasticity)
    {
        // Time runs fast at first, which puts the peak of a lone swing at a third of the way.
        var phase = (1 - MathF.Pow(1 - Maths.Clamp01(t), 1.71f)) * swings;
        var wave = float.SinPi(phase) * (1 - MathF.Floor(phase) / swings);
        return wave < 0 ? wave * elasticity : wave;
    }
}
