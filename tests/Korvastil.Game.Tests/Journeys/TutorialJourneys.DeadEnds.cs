/*
 * Puts the tutorial in situations where a step's normal action is impossible or already done, and
 * checks that the lesson passes the step, waits or ends instead of blocking the player. A test
 * starts from a prepared save, lets FollowLessonsUntil play up to a point, then disturbs the
 * board, the orders or the HUD. ReachSecondLesson and ReachLaterLesson skip earlier lessons by
 * having CompleteStepsBefore mark their steps as done in the game setup.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Hud;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Orders;
using Korvastil.Game.Tutorials;
using Newtonsoft.Json.Linq;
using static Korvastil.Game.Tutorials.CoreTutorialIds;
using static Korvastil.Game.Tutorials.MetaTutorialIds;

namespace Korvastil.Game.Tests.Journeys;

// Boards on which a step can't be done as it was written.
public sealed partial class TutorialJourneys
{
    [Fact]
    public void A_generator_step_ends_when_the_board_is_full()
    {
        using var game = GameDriver.Start(PastTheIntro);

        game.FollowLessonsUntil(() => IsDone(QuestTutorialServe1), step =>
        {
            if (step == Step(FirstMergeUnpack) || step == Step(QuestTutorialGenerator1))
            {
                // Filling the board and then emptying one cell leaves room for a single item, so
                // one drop fills the board again.
                game.FillBoard("wheat_ear");
                BoardRequests.Remove(new GridPoint(1, 3));
            }
        });
    }

    [Fact]
    public void A_step_whose_pair_is_gone_is_passed_and_the_board_is_free_until_the_order_is_ready()
    {
        using var game = GameDriver.Start(PastTheIntro);
        game.FollowLessonsUntil(() => game.ShownStep == Step(FirstMergeUnpack));
        // With a piece of the pair gone, the vertical and diagonal slides both count as done, and
        // no step holds the board until the order can be served.
        BoardRequests.Remove(new GridPoint(4, 3));
        game.FollowLessonsUntil(() => IsDone(FirstMergeSlideDiagonal));
        Assert.True(IsDone(FirstMergeSlideVertical));
        Assert.Null(game.ShownStep);

        game.MergeOrProduce();

        Assert.Equal(Step(FirstMergeServe), game.ShownStep);
    }

    [Fact]
    public void An_order_without_drops_still_leads_to_the_video()
    {
        // Empties the first predefined order's extra drops in this test's content; a wrong token
        // path would fail here on the null.
        var content = ContentFiles.Shipped.Patch(
            "data/Orders/PredefinedOrders.json", root => root.SelectToken("Orders[0].ExtraDropRewards")!.Replace(new JArray()));
        using var game = GameDriver.Start(PastTheIntro with { Content = content });

        game.FollowLessonsUntil(() => IsDone(FirstMergeServe));

        game.WaitForState<VideoState>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_generator_moved_the_second_lesson_has_no_zone(bool restart)
    {
        using var game = ReachSecondLesson((0, 0, "pantry_cart"));
        if (restart)
        {
            game.Restart();
            game.LeaveBy(HUDPanelItemType.ChangeStateToMerge);
        }

        // The cart was put at (0, 0), so the test uses that cell itself three times before it
        // follows the steps again.
        for (var i = 0; i < 3; i++)
            game.UseCell(0, 0);
        game.FollowLessonsUntil(() => IsDone(QuestTutorialReturn));
    }

    [Fact]
    public void An_order_that_was_served_out_of_turn_is_not_waited_for()
    {
        using var game = ReachSecondLesson((1, 4, "pantry_cart"), (3, 3, "bun"));
        game.FollowLessonsUntil(() => Tutorial.IsHudBlocked);

        // The order is served directly, ahead of the step that would ask for it. Single also
        // demands that exactly one such order is open.
        game.Serve(game.Orders.Single(order => order.Id == "second_breakfast"));

        game.FollowLessonsUntil(() => IsDone(QuestTutorialReturn));
    }

    [Theory]
    [InlineData("yard_door_talk", PoolGeneratorPick, PoolGeneratorCollect)]
    [InlineData("yard_sign_talk", ChestPlace, ChestHint)]
    public void A_later_lesson_resumes_after_a_quit_at_each_step(string quest, CoreTutorialIds first, CoreTutorialIds last)
    {
        using var game = ReachLaterLesson(quest, first);
        HashSet<TutorialRef> interrupted = [];

        game.FollowLessonsUntil(() => IsDone(last), step =>
        {
            // Add returns false on a step's second showing, so the step is interrupted once and
            // then played; without this the test could restart on the same step forever.
            if (!interrupted.Add(step))
                return;
            game.Restart();
            game.LeaveBy(HUDPanelItemType.ChangeStateToMerge);
            game.RunFor(0.5);
            Assert.Equal(step, game.ShownStep);
        });
    }

    [Theory]
    [InlineData("yard_door_talk", PoolGeneratorPick, PoolGeneratorCollect)]
    [InlineData("yard_sign_talk", ChestPlace, ChestHint)]
    public void A_last_step_with_no_room_for_its_drop_ends_the_lesson(string quest, CoreTutorialIds first, CoreTutorialIds last)
    {
        using var game = ReachLaterLesson(quest, first);
        game.FollowLessonsUntil(() => game.ShownStep == Step(last));
        // The last step's drop needs a free cell, so after the restart the step must count as done
        // without being shown.
        game.FillBoard("wheat_ear");

        game.Restart();
        game.LeaveBy(HUDPanelItemType.ChangeStateToMerge);

        Assert.True(IsDone(last));
        Assert.Null(game.ShownStep);
        game.VerifyBoard();
    }

    [Fact]
    public void The_chest_lesson_stands_down_while_another_chest_is_opening()
    {
        using var game = ReachLaterLesson("yard_sign_talk", ChestPlace);
        // OpeningGenerator holds one element, so setting it makes the board busy with a different
        // chest before the lesson's own is placed. The cast demands a generator at (1, 4).
        var other = (GeneratorBoardElement)game.ElementAt(1, 4)!;
        game.Board.OpeningGenerator = other;

        game.FollowLessonsUntil(() => IsDone(ChestPlace));

        // Both must be false: the lesson is over, yet its last step was not marked as done.
        Assert.False(game.IsInLesson || IsDone(ChestHint));
        game.VerifyBoard();
    }

    [Fact]
    public void The_chest_step_withdraws_while_the_board_is_full_and_comes_back_when_a_cell_frees_up()
    {
        using var game = ReachLaterLesson("yard_sign_talk", ChestPlace);
        game.FollowLessonsUntil(() => game.ShownStep == Step(ChestPlace));

        game.FillBoard("wheat_ear");
        Assert.Null(game.ShownStep);
        // One free cell is enough to bring the step back, without a restart.
        BoardRequests.Remove(new GridPoint(0, 0));
        Assert.Equal(Step(ChestPlace), game.ShownStep);

        game.FollowLessonsUntil(() => IsDone(ChestHint));
    }

    [Fact]
    public void A_masked_step_finds_its_hud_target_once_the_target_shows()
    {
        using var game = GameDriver.Start(PastTheIntro);
        game.FollowLessonsUntil(() => game.ShownStep == Step(LocationQuest1));
        var button = game.HudItem(HUDPanelItemType.ChangeStateToMerge);
        // With its target hidden the step must still move on to the masked one, which then picks
        // the button up one frame after it reappears.
        button.Node.Active = false;
        game.Step(2);
        game.Click(Screen.Center);
        Assert.Equal(Step(LocationQuest1Masked), game.ShownStep);

        button.Node.Active = true;
        game.Step();
        game.Click(button);
        game.WaitForState<MergeState>();
    }

    /// <summary>
    /// Completes the steps whose ids are below the given ones. The comparison is strict, so passing
    /// PoolGeneratorPick leaves that step open; the order rests on the enums' numeric values.
    /// </summary>
    private static void CompleteStepsBefore(CoreTutorialIds core, MetaTutorialIds meta)
    {
        foreach (var id in Enum.GetValues<CoreTutorialIds>().Where(id => id < core))
            Tutorial.CompleteImmediately(TutorialKey.Core, (int)id);
        foreach (var id in Enum.GetValues<MetaTutorialIds>().Where(id => id < meta))
            Tutorial.CompleteImmediately(TutorialKey.Meta, (int)id);
    }

    /// <summary>
    /// Starts on the given board with the second lesson's generator step next, counts the first
    /// order as served, and goes to the merge board. The caller must dispose the returned driver.
    /// </summary>
    private static GameDriver ReachSecondLesson(params (int Row, int Column, string Item)[] board)
    {
        var game = GameDriver.Start(PastTheIntro.WithBoard(board).AtQuest("yard_well").Then(() =>
        {
            CompleteStepsBefore(PoolGeneratorPick, QuestTutorialGenerator1);
            User.Require<OrdersService>().OnOrderCompleted("first_breakfast");
        }));
        game.LeaveBy(HUDPanelItemType.ChangeStateToMerge);
        return game;
    }

    /// <summary>
    /// Leaves the step in first open and plays the quests through talk to bring up its lesson. The
    /// argument must end in _talk, because that suffix is cut off to get the starting quest:
    /// yard_door_talk gives yard_door. The caller disposes the driver.
    /// </summary>
    private static GameDriver ReachLaterLesson(string talk, CoreTutorialIds first)
    {
        var game = GameDriver.Start(PastTheIntro.AtQuest(talk[..^"_talk".Length]).Then(() =>
        {
            CompleteStepsBefore(first, QuestTutorialReturn2);
            User.Resources.Add(CurrencyType.Coin, 100, "test");
        }));
        game.PlayQuestsThenReturn(talk);
        return game;
    }
}
