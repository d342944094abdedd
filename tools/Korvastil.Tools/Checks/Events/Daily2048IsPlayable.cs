/*
 * Checks the daily 2048 game in four parts: its event, its levels, its settings and its tutorial
 * steps. Each part is a method that yields messages for one config, and Faults runs it over the
 * loaded values of that type and adds their places. Daily2048Config goes through twice, once for
 * the levels and once for the rest.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Economy.Rewards;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Daily2048;
using Korvastil.Game.Events.Daily2048.Panels;
using Korvastil.Game.Tutorials;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Checks.Events;

/// <summary>The 2048 game is offered every day, pays what its bars show, and its lesson can be followed.</summary>
public sealed class Daily2048IsPlayable : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) => Faults<EventConfig>(content, ProblemsOfEvent)
        .Concat(Faults<Daily2048Config>(content, ProblemsOfLevels))
        .Concat(Faults<Daily2048Config>(content, ProblemsOfSettings))
        .Concat(Faults<TutorialSettings>(content, ProblemsOfStep));

    private static IEnumerable<ContentFault> Faults<T>(LoadedContent content, Func<T, IEnumerable<string>> problemsOf) =>
        content.All<T>().SelectMany(each => problemsOf(each.Value).Select(each.Place.Fault));

    private static IEnumerable<string> ProblemsOfEvent(EventConfig config)
    {
        // Other events share this config type, so they leave before the tests that hold only for
        // this game.
        if (config.CustomLogic is not Event2048DailyLogic)
            yield break;
        if (!config.IsDaily)
            yield return "Only a Daily event gives one game a day.";
        if (config.Rewards.Count > 0)
            yield return "The game pays by its levels: nothing advances a track.";
        // Each status must map to no window at all; a single one that does is a fault.
        if (Enum.GetValues<EventWindowType>().Any(type => config.GetWindowType(type) != WindowType.EventCenterNone))
            yield return "A status window would hold back each day's game.";
        // Builds the preview to see whether it carries the page. A missing preview gives null and
        // fails too, so two empty prefabs don't pass for being equal.
        if (config.PreviewPrefab?.CreateNode().Get<Daily2048SubScreen>() is null || config.InactivePrefab != config.PreviewPrefab)
            yield return "The game's page must be both its active and its inactive preview.";
    }

    private static IEnumerable<string> ProblemsOfLevels(Daily2048Config config)
    {
        var levels = config.TileStates;
        if (levels.Count < 3)
            yield return "It needs the two levels that new tiles have, and one to reach.";
        // Compares each level with the next, and equal numbers fail too: 2, 4, 4 is a fault at the
        // second pair.
        if (levels.Zip(levels.Skip(1)).Any(pair => pair.Second.Number <= pair.First.Number))
            yield return "The levels' numbers must rise.";
        // Looks at the first level alone, and an empty list doesn't match.
        if (levels is [{ HasReward: true }, ..])
            yield return "The first level is never reached, so its reward would be promised and not paid.";
        // Hidden levels take no marker, so there may be more levels than markers.
        if (levels.Count(level => level.IsVisible) > Daily2048BarLayouts.MarkerCount)
            yield return $"The bars have room for {Daily2048BarLayouts.MarkerCount} visible levels.";
        // Both tests are needed: the first rejects other reward types, the second two different
        // currencies. Having no rewards passes.
        if (config.LevelRewards.Any(reward => reward.Type != RewardType.Currency)
            || config.LevelRewards.DistinctBy(reward => reward.ID).Count() > 1)
            yield return "The rewards are added up, so all must be of one currency.";

        foreach (var level in levels)
        {
            if (level.TileImage is null)
                yield return $"The level {level.Number} has no picture.";
            if (level is { HasReward: true, Reward: null })
                yield return $"The level {level.Number} names no reward.";
        }
    }

    private static IEnumerable<string> ProblemsOfSettings(Daily2048Config config)
    {
        if (config.ContinueRemoveCount < 1)
            yield return "A continue that removes no tile leaves the board blocked.";
        if (config.ContinueCostAmount < 0)
            yield return "A continue can't cost less than nothing.";

        // However many of these are missing, the config gets one fault.
        Template?[] templates =
        [
            config.TilePrefab, config.ThresholdPrefab, config.ThresholdPrefabHorizontal,
            config.RewardItemPrefab, config.ItemLoosePrefab, config.WinRewardPrefab,
        ];
        if (templates.Contains(null))
            yield return "One of its templates is missing.";
    }

    private static IEnumerable<string> ProblemsOfStep(TutorialSettings step)
    {
        if (step.Place != TutorialKey.EventCenter)
            yield break;
        // The id is read as an event centre step only after the place is known to be the event
        // centre.
        var id = (EventCenterTutorialIds)step.Id;
        // Without a sliding hand the offset counts as zero, which then fails both direction tests
        // below.
        var slide = step.UseSlidingHand ? step.SlideOffset : Vector2.Zero;
        var isSwipe = id is EventCenterTutorialIds.Daily2048Horizontal or EventCenterTutorialIds.Daily2048Vertical;
        // The two flags must differ: a swipe step may not advance on a tap, and any other step
        // here must.
        if (step.AdvanceOnTap == isSwipe)
            yield return isSwipe ? "Only the swipe may end this step." : "Only a tap can end this step.";
        // The slide must go further right than up or down: (100, 40) passes, (40, 40) doesn't.
        if (id == EventCenterTutorialIds.Daily2048Horizontal && slide.X <= MathF.Abs(slide.Y))
            yield return "Its hand must slide to the right.";
        // Down is negative Y here, hence the sign: (10, -80) passes because 80 is more than 10,
        // and (10, 80) fails.
        if (id == EventCenterTutorialIds.Daily2048Vertical && -slide.Y <= MathF.Abs(slide.X))
            yield return "Its hand must slide down the screen.";
    }
}
