namespace Korvastil.Game.UI.Animations;

/// <summary>Holds the tweens of an animation that runs several at once.</summary>
public sealed class TweenSet
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Holds the tween until it completes or is killed.</summary>
    public async FrameTask PlayAsync(Tween tween)
    {
        _tweens.Add(tween);
        await tween;
        _tweens.Remove(tween);
    }

    /// <summary>Kills them from the newest to the oldest.</summary>
    public void KillAll(bool complete = false)
    {
        // Each kill resumes an awaiter, which changes the list.
        foreach (var tween in Enumerable.Reverse(_tweens).ToArray())
            tween.Kill(complete);
        _tweens.Clear();
    }
}
