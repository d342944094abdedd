/*
 * Shows one step of the endless energy offer as a card. Setup rewrites everything that differs
 * between steps, so a claimed card can be reused for a later one. Unlock runs Setup again in the
 * open state and adds the animation.
 */
using Korvastil.Game.Economy.Offers.Sequential;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Economy.Energy;

public sealed class EndlessEnergyStepItem : Component
{
    public required PriceTag PriceTag { get; init; }

    public required Label RewardLabel { get; init; }

    public required Image RewardIcon { get; init; }

    public required Node LockIcon { get; init; }

    /// <summary>Shown behind the step that can be claimed.</summary>
    public required Node Glow { get; init; }

    public required PunchScaleAnimationController UnlockAnimation { get; init; }

    public Button ClaimButton => PriceTag.Button;

    public void Setup(SequentialStep step, bool locked)
    {
        var isFree = step.PriceType == PriceType.Free;
        PriceTag.SetFree(isFree);
        if (!isFree)
            PriceTag.PriceLabel.Text = step.PriceAmount.ToText();
        LockIcon.Active = locked;
        Glow.Active = !locked;
        ClaimButton.Interactable = !locked;
        // Only the first reward is shown, and a step without rewards would throw here.
        RewardLabel.Text = step.Rewards[0].Amount.ToText();
        RewardIcon.Sprite = step.Rewards[0].GetIcon();
    }

    public void Unlock(SequentialStep step)
    {
        Setup(step, locked: false);
        // Not awaited, so the button already works while the animation plays.
        UnlockAnimation.PlayAsync(GameAnimationState.Appear).Forget();
    }
}
