/*
 * Plays the winner's prize animation; Initialize must set the content and starting state before
 * PlayAsync runs.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Events.Daily2048.Panels;

public sealed class Daily2048WinRewardView : Component
{
    public required Image RewardIcon { get; init; }
    public required ScaleAnimationController Scale { get; init; }
    public required FadeAnimationController GlowFade { get; init; }
    public required CountAnimationController Count { get; init; }
    public required FadeAnimationController CountFade { get; init; }

    public void Initialize(Sprite? icon, int count)
    {
        RewardIcon.Sprite = icon;
        // The amount counts from zero up to the reward.
        Count.SetValue(0, count);
        ResetToStart();
    }

    /// <summary>
    /// Leaves the count alone, as its range comes from Initialize.
    /// </summary>
    public void ResetToStart()
    {
        Scale.ResetToStart();
        GlowFade.ResetToStart();
        CountFade.ResetToStart();
    }

    /// <summary>The icon springs up, and then glows while the amount counts up.</summary>
    public async FrameTask PlayAsync()
    {
        // If the view's lifetime ends during the spring, the wait is cancelled and the glow and
        // count don't start.
        await Scale.PlayAsync().WithCancellation(Lifetime);
        // These run together, and the task ends when the slowest has finished.
        await FrameTask.WhenAll(GlowFade.PlayAsync(), Count.PlayAsync(), CountFade.PlayAsync());
    }
}
