namespace Korvastil.Engine.Animation;

/// <summary>Advances the app's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        // Tweens that callbacks make from here on wait for the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (!IsGone(_tweens[i]))
                _tweens[i].Advance();
        }
        _tweens.RemoveAll(IsGone);
    }

    public void KillOwnedBy(SceneObject owner, bool complete)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i].Owner == owner && !IsGone(_tweens[i]))
                _tweens[i].Kill(complete);
        }
    }

    private static bool IsGone(Tween tween) => tween.IsKilled || tween.IsNested;
}
