/*
 * Shows one reward's icon and amount on a level-up tile, and plays its appearance and repeated
 * shine at the times the presenter gives.
 */
using System.Globalization;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Levels;

public sealed class LevelUpRewardItemView : Component
{
    public required Image Icon { get; init; }

    /// <summary>Carries the icon's picture too, so that the shine keeps to its shape.</summary>
    public required Image ShineMask { get; init; }

    public required Label Counter { get; init; }

    /// <summary>
    /// An amount of 5 becomes "x5".
    /// </summary>
    public string CounterFormat { get; init; } = "x{0}";

    public required SequenceAnimationController AppearAnimation { get; init; }

    public required SequenceAnimationController ShineAnimation { get; init; }

    /// <summary>
    /// Where a merge item's flight to the HUD starts.
    /// </summary>
    public Vector2 IconWorldPosition => Icon.Node.WorldPosition;

    public void Initialize(Sprite? icon, int amount)
    {
        Icon.Sprite = ShineMask.Sprite = icon;
        // A reward with no sprite hides the icon, but its amount is still written.
        Icon.Enabled = icon is not null;
        Counter.Text = string.Format(CultureInfo.InvariantCulture, CounterFormat, amount);
    }

    /// <summary>
    /// Starts the animation and returns at once; nobody waits for its end.
    /// </summary>
    public void PlayAppear(float delay) => AppearAnimation.PlayAsync(delay).Forget();

    public void PlayShine(float delay, float interval) => ShineAnimation.PlayRepeating(delay, interval);
}
