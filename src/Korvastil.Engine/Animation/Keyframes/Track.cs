namespace Korvastil.Engine.Animation.Keyframes;

/// <param name="Ease">Shapes the way to this key from the one before it.</param>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear);

/// <summary>
/// One value over time. It holds its first key's value before that key and its last key's after it; two keys at one time make
/// a jump.
/// </summary>
public sealed class Track<T>
{
    private readonly Keyframe<T>[] _keys;

    public Track(params IReadOnlyList<Keyframe<T>> keys)
    {
        _keys = [.. keys];
        if (_keys.Length == 0)
            throw new ArgumentException("A track needs a key.");
        if (_keys[0].Time < 0 || _keys.Zip(_keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException("A track's keys must be in order of time, from 0 on.");
    }

    public IReadOnlyList<Keyframe<T>> Keys => _keys;

    public float End => _keys[^1].Time;

    /// <summary>The value of the last key reached, for what can't be blended.</summary>
    public T StepAt(float time) => _keys[Math.Max(KeysReached(time) - 1, 0)].Value;

    public T BlendAt(float time, Func<T, T, float, T> lerp)
    {
        var reached = KeysReached(time);
        if (reached == 0 || reached == _keys.Length)
            return StepAt(time);
        var (from, to) = (_keys[reached - 1], _keys[reached]);
        return lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
    }

    private int KeysReached(float time)
    {
        var count = 0;
        while (count < _keys.Length && _keys[count].Time <= time)
            count++;
        return count;
    }
}
