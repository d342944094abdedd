/*
 * Passes taps on the box to the presenter and plays the animations it asks for. ApplyIntent
 * connects the button and creates the presenter, which may replace the drawings, counts the taps,
 * and locks the button before opening the box.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.StarterBonus;

/// <summary>A gift box that is tapped until it opens. There is no other way to close it.</summary>
public sealed class StarterBonusWindow : BaseWindow, IView, IWindowWithIntent
{
    private StarterBonusPresenter? _presenter;

    public required Button GiftButton { get; init; }
    public required Image ClosedBox { get; init; }
    public required Image OpenBox { get; init; }
    public required Image Lid { get; init; }
    public required SequenceAnimationController AppearAnimation { get; init; }
    public required SequenceAnimationController TapAnimation { get; init; }
    public required SequenceAnimationController OpenAnimation { get; init; }
    public required FadeAnimationController PromptAnimation { get; init; }

    public override string Id => "StarterBonus";

    public void Initialize() => GiftButton.Clicked += OnGiftButtonClick;

    public void ApplyIntent(IWindowIntent intent)
    {
        if (intent is not StarterBonusModel model)
            return;
        Initialize();
        _presenter = new StarterBonusPresenter();
        _presenter.Initialize(this, model);
    }

    public override async FrameTask ShowAsync(IWindowAnimationStrategy animation)
    {
        // Puts the prompt at the start of its fade before the window appears, because it fades in
        // only after the show has finished.
        PromptAnimation.ResetToStart();
        var show = base.ShowAsync(animation);
        AppearAnimation.PlayAsync().Forget();
        await show;
        // The box may have been opened while the window was still appearing. The presenter has
        // then locked the button, and the prompt must not come back over the open box.
        if (GiftButton.IsInteractable)
            PromptAnimation.PlayAsync().Forget();
    }

    /// <summary>
    /// Deconstructs by position, so the order must stay that of GiftWrapping's parameters: all
    /// three are sprites, and a swap would still compile.
    /// </summary>
    public void SetWrapping(GiftWrapping wrapping) => (ClosedBox.Sprite, OpenBox.Sprite, Lid.Sprite) = wrapping;

    public void SetGiftInteractable(bool interactable) => GiftButton.Interactable = interactable;

    public FrameTask PlayTapAsync() => TapAnimation.PlayAsync();

    /// <summary>
    /// Ends when both the opening and the prompt's fade have finished; the presenter closes the
    /// window after that.
    /// </summary>
    public FrameTask PlayOpenAsync() => FrameTask.WhenAll(OpenAnimation.PlayAsync(), PromptAnimation.HideAsync());

    protected override void OnDestroy() => _presenter?.Dispose();

    private void OnGiftButtonClick() => _presenter?.OnGiftTapped();
}
