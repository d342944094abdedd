/*
 * Shows paid rewards, lets the player collect them with one button, and closes. ApplyIntent wires
 * the button and creates the presenter. It has to come before ShowAsync, which asks the presenter
 * whether the rewards fly in first. HideAsync sends the rewards off to the HUD, and OnDestroy
 * announces the closing and disposes the presenter. _isClosing is shared by these steps, so that a
 * show still waiting doesn't wake the button of a window on its way out.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Rewards;

/// <summary>Presents rewards that were just paid. The counters hold them back until they have flown there.</summary>
public sealed class RewardsWindow : BaseWindow, IView, IWindowWithIntent
{
    private RewardsWindowPresenter? _presenter;
    /// <summary>
    /// Nothing sets it back to false, so an instance that was hidden once would not enable its
    /// button in a second show.
    /// </summary>
    private bool _isClosing;

    public required Template<BasicReward> RewardDefaultPrefab { get; init; }
    public required Node RewardsContainer { get; init; }
    public required Button ClaimButton { get; init; }
    public required Node SmallScreen { get; init; }
    public required Node BigScreen { get; init; }
    public required RewardScreenItem BigReward { get; init; }
    public required OpacityGroup TapHint { get; init; }

    /// <summary>Real seconds from the window's appearance until it can be collected.</summary>
    public float TapDelay { get; init; } = 0.6f;

    public float TapHintFadeDuration { get; init; } = 0.3f;

    public IReadOnlyList<GameAnimationControllerBase> Loops { get; init; } = [];

    public override string Id => "Rewards";

    /// <summary>Outside the window, so that icons flying in are seen while it is still transparent.</summary>
    public Node FlyRoot => Node.Parent ?? Node;

    public void Initialize() => ClaimButton.Clicked += OnClaimButtonClick;

    public void ApplyIntent(IWindowIntent intent)
    {
        // An intent of another type leaves the presenter null: the button stays unwired, and
        // OnDestroy sends no message.
        if (intent is not RewardsWindowModel model)
            return;
        Initialize();
        _presenter = new RewardsWindowPresenter();
        _presenter.Initialize(this, model);
    }

    public void SetBigScreen(bool big)
    {
        SmallScreen.Active = !big;
        BigScreen.Active = big;
    }

    public override async FrameTask ShowAsync(IWindowAnimationStrategy animation)
    {
        ClaimButton.Interactable = false;
        TapHint.Alpha = 0;
        await (_presenter is { HasFlySources: true } ? ShowAfterFlyInAsync(_presenter, animation) : ShowAtOnceAsync(animation));

        await Wait.RealSeconds(TapDelay);
        if (_isClosing)
            return;
        ClaimButton.Interactable = true;
        _ = TapHint.TweenAlpha(1, TapHintFadeDuration).InRealTime();
    }

    public override FrameTask HideAsync(IWindowAnimationStrategy animation)
    {
        _isClosing = true;
        ClaimButton.Interactable = false;
        // The flights start from where the icons are now, so they are sent before the hide
        // animation begins.
        _presenter?.PlayRewardFlights();
        return base.HideAsync(animation);
    }

    protected override void OnDestroy()
    {
        _isClosing = true;
        if (_presenter is null)
            return;
        Bus.Send(CustomEventType.WindowClosed, new WindowClosedMessage { WindowType = WindowType.Rewards });
        ClaimButton.Clicked -= OnClaimButtonClick;
        _presenter.Dispose();
    }

    private FrameTask ShowAtOnceAsync(IWindowAnimationStrategy animation)
    {
        // The task is returned rather than awaited, so the loops don't wait for the entrance to
        // end.
        var show = base.ShowAsync(animation);
        PlayLoops();
        return show;
    }

    private async FrameTask ShowAfterFlyInAsync(RewardsWindowPresenter presenter, IWindowAnimationStrategy animation)
    {
        // Active but transparent: the slots have to be laid out for the icons to aim at them,
        // while the panel itself isn't to be seen yet.
        CanvasGroup.Alpha = 0;
        Node.Active = true;
        PlayLoops();
        await presenter.PlayFlyInAsync();

        // Raised after the window was closed, the shadow would never be lowered again.
        if (!_isClosing)
            await FrameTask.WhenAll(presenter.RaiseShadowAsync(), base.ShowAsync(animation));
        // Runs when the window was closed during the fly-in too, so that the presenter lets go of
        // its animator either way.
        presenter.FinishFlyIn();
    }

    private void PlayLoops()
    {
        _presenter?.PlayRewardLoops();
        foreach (var loop in Loops)
            loop.PlayAsync(GameAnimationState.Idle).Forget();
    }

    private void OnClaimButtonClick()
    {
        // Switched off before closing, so that a second tap can't ask for the close again.
        ClaimButton.Interactable = false;
        CloseWindow();
    }
}
