namespace Korvastil.Game.UI.Animations;

/// <summary>Holds the one live tween of an animation.</summary>
public sealed class TweenSlot
{
    private Tween? _tween;

    public bool IsLive => _tween is { IsActive: true };

    /// <summary>Takes the tween in place of the one it holds, which is killed if it is still live.</summary>
    public Tween Set(Tween tween)
    {
        var previous = _tween;
        _tween = tween;
        previous?.Kill();
        return tween;
    }

    /// <summary>Plays the held tween again from its start, first making it if there is no live one.</summary>
    public Tween Replay(Func<Tween> create)
    {
        var tween = _tween is { IsActive: true } live ? live : Set(create().Reusable());
        tween.Restart();
        return tween;
    }

    /// <summary>Puts the tween at its end at once, and says whether there was a live one.</summary>
    public bool Finish()
    {
        if (_tween is not { IsActive: true } tween)
            return false;

        _tween = null;
        tween.Kill(complete: true);
        return true;
    }

    /// <summary>Kills the tween without completing it, and says whether there was a live one.</summary>
    public bool Kill()
    {
        if (_tween is not { IsActive: true } tween)
            return false;

        // The kill resumes the tween's awaiters, and they may fill the slot again.
        _tween = null;
        tween.Kill();
        return true;
    }
}
