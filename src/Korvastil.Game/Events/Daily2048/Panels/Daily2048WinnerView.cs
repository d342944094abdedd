/*
 * Presents the end of a game: Show hides the collect button, rewinds the title and starts
 * PlayEntrance, which brings the button back once the title and any reward view have played.
 * Initialize must come before Show, or CreateRewardView finds no prefab.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Events.Daily2048.Panels;

/// <summary>Presents what the game has earned, and only then offers to collect it.</summary>
public sealed class Daily2048WinnerView : Component
{
    private Daily2048Config? _config;

    public required Node RewardContainer { get; init; }

    public required Button CollectButton { get; init; }

    public required FadeAnimationController TitleFade { get; init; }

    public void Initialize(Daily2048Config config) => _config = config;

    public void Show(RewardModel? reward)
    {
        CollectButton.Node.Active = false;
        TitleFade.ResetToStart();
        PlayEntrance(reward is null ? null : CreateRewardView(reward)).Forget();
    }

    private Daily2048WinRewardView? CreateRewardView(RewardModel reward)
    {
        var view = _config?.WinRewardPrefab?.Create(RewardContainer);
        view?.Initialize(reward.GetIcon(), reward.Amount);
        return view;
    }

    private async FrameTask PlayEntrance(Daily2048WinRewardView? rewardView)
    {
        // A missing reward, config or prefab counts as an animation already finished, so the title
        // alone then decides when the button appears.
        await FrameTask.WhenAll(TitleFade.PlayAsync(), rewardView?.PlayAsync() ?? FrameTask.Completed).WithCancellation(Lifetime);
        CollectButton.Node.Active = true;
    }
}
