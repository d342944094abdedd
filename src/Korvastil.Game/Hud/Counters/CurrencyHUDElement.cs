/*
 * Combines balance messages and icon flights into one displayed number. With nothing in the air a
 * new balance is shown at once; otherwise it only moves the target, and EndFly animates to that
 * after the last landing. BeginFly can take back a change already shown in this frame, and OnHold
 * keeps amounts that a later flight will bring out of the number. Subclasses supply the currency,
 * the icon and the drawing.
 */
using Korvastil.Game.Hud.Flights;

namespace Korvastil.Game.Hud.Counters;

/// <summary>
/// A counter that waits for flying icons. While any are in the air it keeps its number, and it counts up once, when the last
/// has landed. A flight may be sent before the balance changes, in the same frame after it, or later for an amount held back.
/// </summary>
public abstract class CurrencyHUDElement : HUDElement
{
    private ResourceFlyAnimator? _flyAnimator;
    private int _pendingFlyCount;
    /// <summary>
    /// Null when no change is waiting, in which case the last landing leaves the number as it is.
    /// </summary>
    private int? _flyTargetValue;
    private int _preChangeValue;
    private int _lastChangeValue;
    private bool _rollbackAvailable;
    private bool _rollbackResetScheduled;
    /// <summary>
    /// The part of the balance that is not shown yet because a flight is still to bring it; never
    /// below 0.
    /// </summary>
    private int _heldAmount;

    public int DisplayedValue { get; private set; }

    /// <summary>Where flights land, and what they look like.</summary>
    public abstract Image CurrencyIcon { get; }

    protected abstract CurrencyType CurrencyTarget { get; }

    protected int CurrentValue => User.Resources.Get(CurrencyTarget);

    public override void UpdateView() => Display(CurrentValue);

    protected abstract void RenderInstant(int value);

    protected abstract void RenderAnimated(int start, int target);

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, OnCurrencyChanged);
        Subscriptions.Listen<ResourceFlyMessage>(CustomEventType.ResourceFlyToHud, OnResourceFly);
        Subscriptions.Listen<ResourceFlyHoldMessage>(CustomEventType.ResourceFlyHold, OnHold);
    }

    protected override void UnSubscribeEvents()
    {
        base.UnSubscribeEvents();
        _flyAnimator?.Stop();
    }

    private void OnCurrencyChanged(CurrencyMessageData change)
    {
        if (change.Currency == CurrencyTarget)
            ApplyCurrencyValue(change.Count);
    }

    private void ApplyCurrencyValue(int count)
    {
        // With a balance of 150 and 30 held back, 120 is shown.
        var shown = count - _heldAmount;
        if (_pendingFlyCount > 0)
        {
            // The message carries the total, not the difference, so the latest one simply replaces
            // the target.
            _flyTargetValue = shown;
            return;
        }

        (_preChangeValue, _lastChangeValue) = (DisplayedValue, shown);
        // Display overwrites DisplayedValue, so the number to roll back to must be saved before
        // this.
        Display(shown);
        _rollbackAvailable = true;
        if (!_rollbackResetScheduled)
            ResetRollbackAtEndOfFrame().Forget();
    }

    private async FrameTask ResetRollbackAtEndOfFrame()
    {
        // Set before the wait, so that further changes in the same frame don't start a second one.
        _rollbackResetScheduled = true;
        await Wait.EndOfFrame(Lifetime);
        _rollbackAvailable = _rollbackResetScheduled = false;
    }

    private void OnHold(ResourceFlyHoldMessage hold)
    {
        if (hold.Currency != CurrencyTarget)
            return;
        _heldAmount = Math.Max(0, _heldAmount + hold.Amount);
        if (_pendingFlyCount > 0)
            _flyTargetValue = CurrentValue - _heldAmount;
        else
            Display(CurrentValue - _heldAmount);
    }

    private void OnResourceFly(ResourceFlyMessage flight)
    {
        if (flight.Currency == CurrencyTarget && flight.Reward is null or { Type: RewardType.Currency })
            FlyAsync(flight).Forget();
    }

    private async FrameTask FlyAsync(ResourceFlyMessage flight)
    {
        _flyAnimator ??= new ResourceFlyAnimator(FlyConfig, HUDRoot);
        // Counted before the wait for the landing, so that a balance change arriving meanwhile is
        // held as a target.
        BeginFly();
        await _flyAnimator.PlayFlyAsync(
            flight.SourceWorldPosition, flight.SourceCamera, CurrencyIcon.Node.WorldPosition, CurrencyIcon.Sprite);
        // The held part is released before EndFly, which then counts up to it: balance 150, 30
        // held, 120 shown; the landing makes the target 150.
        if (flight.HeldAmount > 0)
        {
            _heldAmount = Math.Max(0, _heldAmount - flight.HeldAmount);
            _flyTargetValue = CurrentValue - _heldAmount;
        }
        EndFly();
    }

    private void BeginFly()
    {
        // If 100 has just become 120 in this frame, the number goes back to 100 and 120 becomes
        // the target. Clearing the flag stops a second flight from rolling back again.
        if (_rollbackAvailable)
        {
            _flyTargetValue = _lastChangeValue;
            Display(_preChangeValue);
            _rollbackAvailable = false;
        }
        _pendingFlyCount++;
    }

    private void EndFly()
    {
        // The count must fall even when no target is set, or later changes would wait for ever.
        if (--_pendingFlyCount > 0 || _flyTargetValue is not { } target)
            return;
        var start = DisplayedValue;
        DisplayedValue = target;
        _flyTargetValue = null;
        RenderAnimated(start, target);
    }

    private void Display(int value)
    {
        DisplayedValue = value;
        RenderInstant(value);
    }
}
