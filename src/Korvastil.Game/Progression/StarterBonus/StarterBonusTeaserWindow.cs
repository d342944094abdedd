/*
 * Shows the next gift's box with a lock and the condition for opening it. ApplyIntent connects the
 * button and creates the presenter, which writes the texts and the box drawing back through the
 * setters; OnDestroy disposes the presenter.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.StarterBonus;

/// <summary>Tells how many more quests lead to the next gift.</summary>
public sealed class StarterBonusTeaserWindow : BaseWindow, IView, IWindowWithIntent
{
    private StarterBonusTeaserPresenter? _presenter;

    public required Label ConditionText { get; init; }
    public required Label LockCountText { get; init; }
    public required Button OkButton { get; init; }
    public required Image Box { get; init; }
    public required SequenceAnimationController AppearAnimation { get; init; }

    public override string Id => "StarterBonusTeaser";

    public void Initialize() => OkButton.Clicked += CloseWindow;

    public void ApplyIntent(IWindowIntent intent)
    {
        // Another kind of intent leaves the window without a presenter and the button without its
        // handler.
        if (intent is not StarterBonusTeaserModel model)
            return;
        Initialize();
        _presenter = new StarterBonusTeaserPresenter();
        _presenter.Initialize(this, model);
    }

    public override FrameTask ShowAsync(IWindowAnimationStrategy animation)
    {
        var show = base.ShowAsync(animation);
        // Runs beside the base show and is not awaited, so the returned task ends with the base
        // show alone.
        AppearAnimation.PlayAsync().Forget();
        return show;
    }

    public void SetWrapping(GiftWrapping wrapping) => Box.Sprite = wrapping.Closed;

    public void SetConditionText(string text) => ConditionText.Text = text;

    public void SetLockCount(string text) => LockCountText.Text = text;

    protected override void OnDestroy() => _presenter?.Dispose();
}
