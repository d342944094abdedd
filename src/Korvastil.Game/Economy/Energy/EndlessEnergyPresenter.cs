/*
 * Shows the coming steps of the sequential energy offer as a queue of cards. The head of the queue
 * is the current step, and the card at place n shows the strategy's step at offset n. A click goes
 * to the strategy; when the purchase succeeds, OnClaimSuccess takes the head card, reuses it at
 * the end for the next hidden step and unlocks the new head.
 */
using Korvastil.Game.Economy.Offers;
using Korvastil.Game.Economy.Offers.Sequential;

namespace Korvastil.Game.Economy.Energy;

public sealed class EndlessEnergyPresenter()
    : EnergyPresenterBase<EndlessEnergyWindow, EndlessEnergyModel>(EnergyManager.EndlessEnergyProductId)
{
    private readonly SequentialOfferStrategy _strategy =
        User.Require<OffersService>().RequireStrategy<SequentialOfferStrategy>(EnergyManager.EndlessEnergyProductId);

    private readonly EnergyBuyConfig _config = User.Require<ConfigsService>().EnergyBuyConfig;
    private readonly Queue<EndlessEnergyStepItem> _stepItems = [];

    protected override void OnInitialize(EndlessEnergyWindow view)
    {
        base.OnInitialize(view);
        CreateStepItems();
    }

    // The strategy has heard this result first, so its next step has already moved on.
    protected override void OnPurchaseSuccess()
    {
        if (_strategy.AllStepsClaimed)
            base.OnPurchaseSuccess();
        else
            OnClaimSuccess();
    }

    protected override void OnDispose()
    {
        while (_stepItems.TryDequeue(out var item))
            item.Node.Destroy();
    }

    private void CreateStepItems()
    {
        // Ends early when fewer steps remain: with 3 visible and 2 left, two cards are made.
        for (var offset = 0; offset < _config.VisibleStepCount && _strategy.GetStepAtOffset(offset) is { } step; offset++)
        {
            var item = _config.StepItemPrefab.Create(View.StepsContainer);
            item.Setup(step, locked: offset > 0);
            // Only the first item's button is ever interactable.
            item.ClaimButton.Clicked += _strategy.TryClaimCurrentStep;
            _stepItems.Enqueue(item);
        }
    }

    private void OnClaimSuccess()
    {
        if (!_stepItems.TryDequeue(out var claimed))
            return;

        claimed.Node.Active = false;
        // With the head removed, the count is the offset of the free place: of 3 cards 2 remain,
        // so the step at offset 2 is fetched. Null means that no further step exists, and the row
        // shrinks.
        if (_strategy.GetStepAtOffset(_stepItems.Count) is { } upcoming)
        {
            claimed.Setup(upcoming, locked: true);
            claimed.Node.MoveToFront();
            claimed.Node.Active = true;
            _stepItems.Enqueue(claimed);
        }
        else
        {
            claimed.Node.Destroy();
        }

        if (_stepItems.TryPeek(out var first) && _strategy.CurrentStep is { } step)
            first.Unlock(step);
    }
}
