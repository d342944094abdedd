/*
 * Draws one stage slot and plays its delivery. Init puts everything in its resting state at once,
 * while RaiseHandAsync and PlayReachedAsync animate and can be awaited before the claim.
 */
using Korvastil.Engine.Animation.Clips;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Events.DailyBonus;

/// <summary>One stage of the daily bonus. Its "hand" is raised on delivery: a day lights up, a chest opens.</summary>
public sealed class EventCenterDailyBonusReward : Component
{
    private const string HiddenState = "Invisible_Idle";
    private const string RaisedState = "Active";

    public enum State
    {
        Undiscovered,

        /// <summary>Reached, and not yet claimed.</summary>
        Normal,
        Claimed,
    }

    public required Image Icon { get; init; }

    public required Label Text { get; init; }

    public required Node ClaimMark { get; init; }

    public PunchScaleAnimationController? ReachedPunch { get; init; }

    /// <summary>
    /// Also true with no animator, a stopped one or one in another state, so a wait ends if the
    /// raise is interrupted.
    /// </summary>
    public bool IsRaiseFinished => Animator is not { IsRunning: true, State: RaisedState, NormalizedTime: < 1 };

    private Animator? Animator => Node.Get<Animator>();

    public void Init(Sprite? icon, string text, State state)
    {
        Icon.Sprite = icon;
        Text.Text = text;
        SetClaimed(state == State.Claimed);
        SetHand(state == State.Claimed);
    }

    public void SetClaimed(bool claimed) => ClaimMark.Active = claimed;

    /// <summary>
    /// A normalized time of 1 jumps to the clip's end, so nothing is seen to move.
    /// </summary>
    public void SetHand(bool raised) => Animator?.Play(raised ? RaisedState : HiddenState, normalizedTime: 1);

    public async FrameTask RaiseHandAsync()
    {
        if (Animator is null)
            return;
        Animator.Play(RaisedState);
        // Destruction ends the wait as well, which lets the page's claim carry on and pay.
        await Wait.Until(() => IsDestroyed || IsRaiseFinished);
    }

    public FrameTask PlayReachedAsync() => ReachedPunch?.PlayAsync() ?? FrameTask.Completed;
}
