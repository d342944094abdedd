using Korvastil.Game.Core.States;
using Korvastil.Game.Merge.InfoPanel;
using Korvastil.Game.Tutorials;
using Korvastil.Game.Tutorials.Visuals;
using static Korvastil.Game.Tutorials.CoreTutorialIds;
using static Korvastil.Game.Tutorials.MetaTutorialIds;

namespace Korvastil.Game.Tests.Journeys;

// What the lessons say, where they say it, and for how long.
public sealed partial class FirstHourJourneys
{
    private static TutorialManager Lessons => User.Require<TutorialManager>();

    [Theory]
    [InlineData(2160, 900, "en")]
    [InlineData(1600, 900, "uk")]
    [InlineData(1024, 768, "uk")]
    public void Every_board_lesson_speaks_clear_of_the_item_panel_and_the_orders(int width, int height, string language)
    {
        var setup = Saves.None with { ScreenSize = new Vector2Int(width, height), Seed = width };
        using var game = GameDriver.Start(language == "en" ? setup : setup.InLanguage(language));
        var folder = $"first-hour/bubbles/{language}-{width}x{height}";
        HashSet<TutorialRef> looked = [];

        game.FollowLessonsUntil(() => IsDone(LocationPoi1), Look);
        game.PlayQuests(last: "yard_brambles_talk");
        game.FollowLessonsUntil(() => IsDone(LocationQuest6), Look);
        game.ServeEveryOrder();
        game.FollowLessonsUntil(() => IsDone(QuestTutorialReturn2), Look);
        game.PlayQuestsThenReturn(last: "yard_door_talk");
        game.FollowLessonsUntil(() => IsDone(PoolGeneratorCollect), Look);
        game.ServeEveryOrder();
        game.FollowLessonsUntil(() => IsDone(QuestTutorialReturn3), Look);
        game.PlayQuestsThenReturn(last: "yard_sign_talk");
        game.FollowLessonsUntil(() => IsDone(ChestHint), Look);

        // Every lesson of the board but the last return, whose batch of orders comes later.
        Assert.Equal(24, looked.Count);

        void Look(TutorialRef step)
        {
            if (!User.Require<StateMachineScene>().IsInState<MergeState>())
                return;
            looked.Add(step);
            game.Screenshot($"{folder}/{step.Key}-{step.Id:D5}");
            var overlay = game.Find<TutorialOverlay>();
            if (!overlay.Bubble.Node.IsActive)
                return;
            var bubble = overlay.Bubble.Root.ScreenRect;
            var panel = game.Find<ElementInfoView>().Node.ScreenRect;
            Assert.False(bubble.Overlaps(panel), $"At {width}x{height}, the bubble of {step} at {bubble} covers the item panel at {panel}.");
            foreach (var card in game.Cards)
                Assert.False(
                    bubble.Overlaps(card.Node.ScreenRect),
                    $"At {width}x{height}, the bubble of {step} at {bubble} covers the order {card.Name} at {card.Node.ScreenRect}.");
        }
    }

    private static bool IsDone(CoreTutorialIds id) => Lessons.IsCompleted(TutorialKey.Core, (int)id);

    private static bool IsDone(MetaTutorialIds id) => Lessons.IsCompleted(TutorialKey.Meta, (int)id);
}
