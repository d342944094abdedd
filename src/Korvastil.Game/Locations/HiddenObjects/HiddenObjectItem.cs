/*
 * Represents one item to find: it passes on presses and keeps its found and hinted state, while
 * the game decides whether a press counts. ResetState must run before each search, as it undoes
 * what ShowHint and PlayFoundAsync leave behind.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Locations.HiddenObjects;

public sealed class HiddenObjectItem : Component, IPointerDownHandler
{
    public event Action<HiddenObjectItem>? Clicked;

    public HiddenObjectRole Role { get; init; }

    public required GameAnimationControllerBase Animation { get; init; }

    public bool IsFound { get; private set; }

    public bool IsHinted { get; private set; }

    /// <summary>The last part of the term that names it.</summary>
    public string Term => Name;

    public Collider Collider => field ??= Node.Require<Collider>();

    public Vector2 Center => Collider.Bounds.Center;

    public void OnPointerDown(PointerEvent pointer) => Clicked?.Invoke(this);

    public void ResetState()
    {
        Animation.SetState(GameAnimationState.Idle);
        IsFound = IsHinted = false;
        Node.Active = Collider.Enabled = true;
    }

    public void ShowHint()
    {
        IsHinted = true;
        // Not awaited, since the hint has no end of its own to wait for.
        Animation.PlayAsync(GameAnimationState.Hint).Forget();
    }

    public async FrameTask PlayFoundAsync()
    {
        // Marked and made untouchable before the animation, so presses during it have no effect.
        IsFound = true;
        Collider.Enabled = false;
        await Animation.PlayAsync(GameAnimationState.Found);
        Node.Active = false;
    }
}
