/*
 * Draws the counter's number in a label, set at once or counted by an animation, and passes
 * presses of its button to OnActionButtonClick, which does nothing unless a subclass overrides it.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Hud.Counters;

/// <summary>A counter drawn with an icon, a button and a counting label.</summary>
public abstract class CurrencyHUDPanel : CurrencyHUDElement
{
    public required Image ImageItem { get; init; }

    public required Button ButtonItem { get; init; }

    public required Label ValueText { get; init; }

    public required CountAnimationController CountAnimation { get; init; }

    public override Image CurrencyIcon => ImageItem;

    protected override void RenderInstant(int value)
    {
        // Stopped first, so that a count still under way doesn't write over the number set below.
        CountAnimation.Stop();
        ValueText.Text = value.ToText();
    }

    protected override void RenderAnimated(int start, int target)
    {
        CountAnimation.SetValue(start, target);
        CountAnimation.PlayAsync().Forget();
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        ButtonItem.Clicked += OnActionButtonClick;
    }

    protected override void UnSubscribeEvents()
    {
        base.UnSubscribeEvents();
        ButtonItem.Clicked -= OnActionButtonClick;
    }

    protected virtual void OnActionButtonClick()
    {
    }
}
