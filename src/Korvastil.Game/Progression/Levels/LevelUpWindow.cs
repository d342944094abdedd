/*
 * Shows one gained level and its rewards until Collect closes it. ApplyIntent has to come before
 * ShowAsync, because it creates the presenter that fills the window; without one, showing and
 * hiding skip the entrance and the flights. The presenter in turn calls back here for the entrance
 * animation and the tiles' delays.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Levels;

public sealed class LevelUpWindow : BaseWindow, IView, IWindowWithIntent
{
    private LevelUpPresenter? _presenter;

    public required Label TitleText { get; init; }
    public required Label LevelReachedText { get; init; }
    public required Node RewardsContainer { get; init; }
    public required Button CollectButton { get; init; }
    public required SequenceAnimationController EntranceAnimation { get; init; }

    // Seconds.
    public float RewardsAppearDelay { get; init; } = 0.8f;
    public float RewardsAppearStep { get; init; } = 0.1f;
    public float RewardsShineDelay { get; init; } = 2.7f;
    public float RewardsShineStep { get; init; } = 0.95f;
    public float RewardsShineRest { get; init; } = 1.5f;

    public override string Id => "LevelUp";

    /// <summary>
    /// ApplyIntent calls this, and OnDestroy takes the handler off again.
    /// </summary>
    public void Initialize() => CollectButton.Clicked += CloseWindow;

    public void ApplyIntent(IWindowIntent intent)
    {
        if (intent is not LevelUpModel model)
            return;
        Initialize();
        _presenter = new LevelUpPresenter();
        _presenter.Initialize(this, model);
        TitleText.Text = model.Level.ToText();
    }

    public override FrameTask ShowAsync(IWindowAnimationStrategy animation)
    {
        // The base show is started but not awaited, so the entrance runs alongside it and the
        // caller waits for the base alone.
        var show = base.ShowAsync(animation);
        _presenter?.PlayEntrance();
        return show;
    }

    public override FrameTask HideAsync(IWindowAnimationStrategy animation)
    {
        // Sent before hiding starts, while the icons are still where the flights should begin.
        _presenter?.PlayRewardFlights();
        return base.HideAsync(animation);
    }

    public void PlayEntrance() => EntranceAnimation.PlayAsync().Forget();

    public void SetLevelReachedText(string text) => LevelReachedText.Text = text;

    /// <summary>
    /// The third tile, index 2, appears after 0.8 + 0.1 * 2 = 1 second.
    /// </summary>
    public float GetRewardAppearDelay(int index) => RewardsAppearDelay + RewardsAppearStep * index;

    /// <summary>
    /// Index 2 first shines after 2.7 + 0.95 * 2 = 4.6 seconds.
    /// </summary>
    public float GetRewardShineDelay(int index) => RewardsShineDelay + RewardsShineStep * index;

    /// <summary>
    /// A step for each tile and then a rest: three tiles give 0.95 * 3 + 1.5 = 4.35 seconds.
    /// </summary>
    public float GetRewardShineInterval(int count) => RewardsShineStep * count + RewardsShineRest;

    protected override void OnDestroy()
    {
        CollectButton.Clicked -= CloseWindow;
        _presenter?.Dispose();
    }
}
