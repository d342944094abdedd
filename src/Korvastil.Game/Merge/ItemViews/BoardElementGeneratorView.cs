/*
 * Adds a countdown dial, an energy icon and a ready glow to the common item view. SetTimer
 * subscribes to a remaining time, whose changes fill the dial and hide it at zero. ShowTimer and
 * Lock both end in RefreshSparkles, so the glow follows the timer and the lock together.
 */
using Korvastil.Game.Merge.Effects;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.ItemViews;

public sealed class BoardElementGeneratorView : BoardElementView
{
    private Bindable<float>? _remainingChargeTime;
    private float _remainingFullTime;
    private bool _energyIconEnabled;
    private bool _isLocked;

    public required Image FillImage { get; init; }

    public required Node Timer { get; init; }

    public required Image EnergyIcon { get; init; }

    /// <summary>The whole generator, which is animated in place of its icon.</summary>
    public required Node Root { get; init; }

    public required SpineLoopAnimationController Sparkles { get; init; }

    /// <summary>Lies behind a generator that is ready.</summary>
    public required Node Glow { get; init; }

    public override void Lock(ElementLockState state)
    {
        base.Lock(state);
        _isLocked = state != ElementLockState.Free;
        RefreshSparkles();
    }

    /// <summary>Shows a countdown until it runs out.</summary>
    public void SetTimer(Bindable<float> remaining, float fullTime)
    {
        // A time that has already run out changes nothing, so a countdown on display stays as it
        // is.
        if (remaining.Value <= 0)
            return;

        ShowTimer(true);
        // OnTimeChanged divides by this, so it is set before the subscription. The old source is
        // dropped first, or two countdowns would drive one dial.
        _remainingFullTime = fullTime;
        _remainingChargeTime?.UnSubscribe(OnTimeChanged);
        _remainingChargeTime = remaining;
        remaining.Subscribe(OnTimeChanged);
    }

    public void HideTimer() => ShowTimer(false);

    /// <summary>
    /// The wish is remembered apart from the node's state, so that ShowTimer can bring the icon
    /// back after a countdown.
    /// </summary>
    public void UpdateEnergyIcon(bool visible) => EnergyIcon.Node.Active = _energyIconEnabled = visible;

    public void SetEnergyIcon(Sprite? sprite) => EnergyIcon.Sprite = sprite;

    protected override Node AnimatedNode(BoardElementIcon icon) => Root;

    protected override void OnDisable()
    {
        _remainingChargeTime?.UnSubscribe(OnTimeChanged);
        _remainingChargeTime = null;
        _remainingFullTime = 0;
    }

    protected override void OnResized() => Sparkles.Refit();

    private void OnTimeChanged(float remaining)
    {
        // The dial fills as time passes: 30 left of 120 gives 1 - 0.25 = 0.75.
        if (remaining <= 0)
            HideTimer();
        else
            FillImage.FillAmount = 1 - remaining / _remainingFullTime;
    }

    private void ShowTimer(bool isRunning)
    {
        Timer.Active = isRunning;
        EnergyIcon.Node.Active = _energyIconEnabled && !isRunning;
        RefreshSparkles();
    }

    private void RefreshSparkles()
    {
        // Reads Timer.Active, so ShowTimer has to set it before calling this.
        Glow.Active = !Timer.Active && !_isLocked;
        if (Glow.Active)
            Sparkles.Play();
        else
            Sparkles.Stop();
    }
}
