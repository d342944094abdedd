/*
 * Fills the level-up window from its model and times its reward tiles. OnInitialize creates the
 * tiles, so it has to run before PlayEntrance, which the window calls when shown, and
 * PlayRewardFlights, which it calls when hidden. Nothing is granted here.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Hud.Flights;

namespace Korvastil.Game.Progression.Levels;

public sealed class LevelUpPresenter : Presenter<LevelUpWindow, LevelUpModel>
{
    private const string LEVEL_REACHED_TERM = "UI/LevelUp/Notification_Level";
    private const string LEVEL_REACHED_FALLBACK = "You've reached Level {[COUNT]}";
    private const string COUNT_PARAMETER = "COUNT";

    /// <summary>
    /// In the order of the model's rewards, so an index or a Zip pairs each tile with its reward.
    /// </summary>
    private readonly List<LevelUpRewardItemView> _rewardViews = [];

    public void PlayEntrance()
    {
        View.PlayEntrance();
        foreach (var (index, item) in _rewardViews.Index())
        {
            item.PlayAppear(View.GetRewardAppearDelay(index));
            // The tiles share one interval, which grows with their count, so their shines keep the
            // same order in each round.
            item.PlayShine(View.GetRewardShineDelay(index), View.GetRewardShineInterval(_rewardViews.Count));
        }
    }

    /// <summary>Only merge items fly: the counters have shown the currencies since they were paid.</summary>
    public void PlayRewardFlights()
    {
        // Zip stops at the shorter list: with no tile template there are no tiles, and so no
        // flights.
        foreach (var (reward, item) in Model.Rewards.Rewards.Zip(_rewardViews))
        {
            if (reward.Type != RewardType.MergeItem)
                continue;
            Bus.Send(
                CustomEventType.ResourceFlyToHud,
                new ResourceFlyMessage { Reward = reward, SourceWorldPosition = item.IconWorldPosition });
        }
    }

    protected override void OnInitialize(LevelUpWindow view)
    {
        // The sentence is put together in code, so it has to be set again when the language
        // changes.
        Subscriptions.Listen(CustomEventType.LanguageChanged, ApplyLevelReachedText);
        ApplyLevelReachedText();
        CreateRewardViews();
    }

    private void ApplyLevelReachedText() =>
        View.SetLevelReachedText(Texts.Of(LEVEL_REACHED_TERM, LEVEL_REACHED_FALLBACK, (COUNT_PARAMETER, Model.Level.ToText())));

    private void CreateRewardViews()
    {
        // Without a template the window still opens, only with no tiles.
        if (User.Require<ConfigsService>().LevelsConfig.RewardItemPrefab is not { } template)
            return;
        foreach (var reward in Model.Rewards.Rewards)
        {
            var item = template.Create(View.RewardsContainer);
            item.Initialize(reward.GetIcon(), reward.Amount);
            _rewardViews.Add(item);
        }
    }
}
