namespace Korvastil.Engine.Animation;

/// <summary>Reads a start value once, then hands it to <c>write</c> with the eased progress.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T, float> _write;
    private T _start;

    public ValueTween(SceneObject owner, float duration, Func<T> read, Action<T, float> write) : base(owner, Ease.OutQuad)
    {
        Duration = MathF.Max(duration, 0);
        _read = read;
        _write = write;
    }

    private protected override void Begin() => _start = _read();

    private protected override void Apply(float progress, long increments) => _write(_start, increments + progress);
}
