using Korvastil.Engine.Animation.Clips;

namespace Korvastil.Game.Locations.Steps;

/// <summary>Plays the clip on its node and reports its end.</summary>
public sealed class AnimationEndHandler : Component
{
    private ClipAnimation? _animation;

    public event Action? OnAnimationEnded;

    /// <summary>Seconds between the clip's end and the report.</summary>
    public float AdditionalDelay { get; init; }

    /// <summary>Switches the node on, and says whether it had a clip to play.</summary>
    public bool Play()
    {
        Node.Active = true;
        if (_animation is null)
        {
            _animation = Node.Get<ClipAnimation>();
            _animation?.AddCall(_animation.Clip.Duration + AdditionalDelay, OnAnimationEnd);
        }
        _animation?.Play();
        return _animation is not null;
    }

    public void OnAnimationEnd() => OnAnimationEnded?.Invoke();
}
