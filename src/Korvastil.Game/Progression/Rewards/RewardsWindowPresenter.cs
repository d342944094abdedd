/*
 * Fills the rewards window from its model and runs the icon flights into and out of it.
 * Initialization picks the screen, prepares the item views and announces the currency amounts to
 * hold back; PlayRewardFlights later sends flights with the same amounts. For a fly-in the window
 * calls PlayFlyInAsync, RaiseShadowAsync and FinishFlyIn, in that order. _rewardViews has the
 * order of the model's rewards, so that an index or a Zip pairs a reward with its view.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Hud.Flights;

namespace Korvastil.Game.Progression.Rewards;

public sealed class RewardsWindowPresenter : Presenter<RewardsWindow, RewardsWindowModel>
{
    private readonly List<BasicReward> _rewardViews = [];
    private RewardFlyInAnimator? _flyInAnimator;
    private bool _bigScreen;

    /// <summary>
    /// False on the big screen even if the model has sources. It depends on _bigScreen, so it holds
    /// only after OnInitialize.
    /// </summary>
    public bool HasFlySources => !_bigScreen && Model.FlySources is { Count: > 0 };

    private static RewardFlyInConfig FlyConfig => User.Require<ConfigsService>().RewardFlyInConfig;

    private IReadOnlyList<RewardModel> Rewards => Model.Rewards.Rewards;

    public FrameTask PlayFlyInAsync()
    {
        // The items have just been created, so their places are worked out now, before the flights
        // aim at them.
        View.RewardsContainer.RebuildLayout();
        _flyInAnimator = new RewardFlyInAnimator(FlyConfig, View.FlyRoot);
        var flights = new List<FrameTask>();
        foreach (var source in Model.FlySources ?? [])
        {
            // A source whose index has no view is skipped: with three rewards, 3 or -1 starts no
            // flight.
            if (_rewardViews.ElementAtOrDefault(source.RewardIndex) is { } item)
                flights.Add(_flyInAnimator.PlayFlyAsync(source, item.IconRect, Rewards[source.RewardIndex].GetIcon()));
        }
        return FrameTask.WhenAll(flights);
    }

    /// <summary>
    /// Completes at once if the layer has no shadow, so the caller can await it in either case.
    /// </summary>
    public FrameTask RaiseShadowAsync() =>
        WindowsShadow.Get(View.Layer)?.PlayShowAsync(FlyConfig.ShadowOpacity, FlyConfig.ShadowFadeDuration, blockRaycasts: true)
        ?? FrameTask.Completed;

    public void FinishFlyIn()
    {
        _flyInAnimator?.FinishHandoff();
        _flyInAnimator = null;
    }

    public void PlayRewardLoops()
    {
        foreach (var item in _rewardViews.OfType<RewardScreenItem>())
            item.PlayLoops();
    }

    public void PlayRewardFlights()
    {
        foreach (var (reward, item) in Rewards.Zip(_rewardViews))
        {
            // A currency reward of 50 carries a HeldAmount of 50, just what HoldCurrencyRewards
            // announced for it. Any other reward carries 0, as nothing was held.
            var isCurrency = reward.TryGetCurrencyType(out var currency);
            Bus.Send(CustomEventType.ResourceFlyToHud, new ResourceFlyMessage
            {
                Reward = reward,
                Currency = currency,
                SourceWorldPosition = item.IconRect.WorldPosition,
                HeldAmount = isCurrency ? reward.Amount : 0,
            });
        }
    }

    protected override void OnInitialize(RewardsWindow view)
    {
        // Decided first, since CreateRewardViews chooses its views by it.
        _bigScreen = RewardScreenRules.UsesBigScreen(Model.Rewards);
        view.SetBigScreen(_bigScreen);
        CreateRewardViews();
        HoldCurrencyRewards();
    }

    protected override void OnDispose()
    {
        // Stops a fly-in that the window didn't live to finish. After FinishFlyIn the field is
        // null and there is nothing to stop.
        _flyInAnimator?.Stop();
        _flyInAnimator = null;
    }

    private void CreateRewardViews()
    {
        foreach (var reward in Rewards)
        {
            var item = _bigScreen ? View.BigReward : View.RewardDefaultPrefab.Create(View.RewardsContainer);
            item.Init(reward);
            _rewardViews.Add(item);
        }
    }

    private void HoldCurrencyRewards()
    {
        foreach (var reward in Rewards)
        {
            if (!reward.TryGetCurrencyType(out var currency))
                continue;
            Bus.Send(CustomEventType.ResourceFlyHold, new ResourceFlyHoldMessage { Currency = currency, Amount = reward.Amount });
        }
    }
}
