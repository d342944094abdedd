/*
 * Leads a new player through the opening and the later lessons by following the tutorial overlay,
 * and checks the layout and order of the steps on the way. FollowLessonsUntil plays the shown
 * steps until a condition holds and hands a step to a callback before playing it, which is where
 * tests take screenshots, restart the game or make stray moves. The Step and IsDone helpers turn
 * the two step enums into the key and id pairs that TutorialManager works with.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.Tutorials;
using Korvastil.Game.Tutorials.Visuals;
using static Korvastil.Game.Tutorials.CoreTutorialIds;
using static Korvastil.Game.Tutorials.MetaTutorialIds;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class TutorialJourneys
{
    /// <summary>
    /// Looked up on each use, because a test may restart the game and must not hold on to a manager
    /// from before.
    /// </summary>
    private static TutorialManager Tutorial => User.Require<TutorialManager>();

    /// <summary>At the first lesson's first step.</summary>
    private static GameSetup PastTheIntro => Saves.FreePlay.Then(() => User.Require<TutorialSave>().TutorialsEnabled = true);

    [Theory]
    [InlineData(1600, 900, "en")]
    [InlineData(1024, 768, "uk")]
    [InlineData(2560, 1080, "en")]
    public void From_an_empty_directory_the_overlay_leads_to_free_play_and_through_every_later_lesson(
        int width, int height, string language)
    {
        // The width doubles as the seed, so the three screen sizes also play with three different
        // seeds.
        var setup = Saves.None with { ScreenSize = new Vector2Int(width, height), Seed = width };
        using var game = GameDriver.Start(language == "en" ? setup : setup.InLanguage(language));
        var folder = $"tutorials/{language}-{width}";

        game.FollowLessonsUntil(() => IsDone(LocationPoi1), Look);
        Assert.True(User.Require<VideoPlaybackService>().IsWatched("first_lesson"));
        game.PlayQuests(last: "yard_brambles_talk");
        game.FollowLessonsUntil(() => IsDone(LocationQuest6), Look);
        // The test serves the orders and plays the quests between lessons itself, to bring up the
        // next lesson.
        game.ServeEveryOrder();
        game.FollowLessonsUntil(() => IsDone(QuestTutorialReturn2), Look);
        game.PlayQuestsThenReturn(last: "yard_door_talk");
        game.FollowLessonsUntil(() => IsDone(PoolGeneratorCollect), Look);
        Assert.Single(game.CellsOf("grand_larder"));

        game.ServeEveryOrder();
        game.FollowLessonsUntil(() => IsDone(QuestTutorialReturn3), Look);
        game.PlayQuestsThenReturn(last: "yard_sign_talk");
        // The chest lesson must not cost the player rubies, so the balance is taken before it and
        // compared after.
        var rubies = User.Resources.Get(CurrencyType.Ruby);
        game.FollowLessonsUntil(() => IsDone(ChestHint), Look);
        Assert.Equal(rubies, User.Resources.Get(CurrencyType.Ruby));
        game.VerifyBoard();

        // Comparing one joined string catches a step that is missing, repeated or out of turn. The
        // t_ prefix is cut off, so t_merge_0065 appears as merge_0065.
        Assert.Equal(
            "merge_000 merge_001 merge_002 merge_003 merge_004 merge_005 merge_006 merge_0065 merge_007 merge_008 "
            + "quest_000 quest_001 quest_002 quest_003 quest_003_1 quest_003_2 quest_004 quest_005 poi_1 quest_006 "
            + "quest_return_001_3 pool_001 pool_002 pool_003 pool_004 quest_return_001_7 chest_001 chest_002 chest_003 chest_004",
            string.Join(' ', ShownLogKeys(game).Select(key => key["t_".Length..])));

        void Look(TutorialRef step)
        {
            // The reward step gets time to play before the screenshot and the layout checks.
            if (step == Step(FirstMergeReward))
                game.RunFor(1.5);
            // D5 pads the id to five digits, so 65 would become 00065 and the screenshots of one
            // lesson sort by step.
            game.Screenshot($"{folder}/{step.Key}-{step.Id:D5}");
            var overlay = game.Find<TutorialOverlay>();
            var bubble = overlay.Bubble.GetRect(overlay.Node);
            // Outside the intro and reward steps, the bubble must not hide the middle of the hole,
            // where the player has to act.
            Assert.True(step == Step(FirstMergeIntro) || step == Step(FirstMergeReward) || !bubble.Contains(overlay.Hole.Center));
            AssertHandsPointIntoTheHole(overlay, step);
            AssertSpeakerInView(step);
            if (step == Step(FirstMergeReward))
                AssertRewardStaysInView(game, overlay.Bubble.Text!.Node.Parent!.ScreenRect);
        }
    }

    /// <summary>
    /// Only the seed varies, so a failure of a single case points to a random result that the
    /// lessons can't cope with.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    public void From_an_empty_directory_the_opening_reaches_the_yard_whatever_the_luck(int seed)
    {
        using var game = GameDriver.Start(Saves.None with { Seed = seed });
        game.FollowLessonsUntil(() => IsDone(LocationPoi1));
        Assert.True(User.Require<VideoPlaybackService>().IsWatched("first_lesson"));
    }

    [Fact]
    public void A_quit_at_every_step_resumes_the_opening()
    {
        using var game = GameDriver.Start(PastTheIntro);
        HashSet<TutorialRef> interrupted = [];

        game.FollowLessonsUntil(() => IsDone(QuestTutorialReturn), step =>
        {
            // A step is interrupted on its first showing only; the next time the callback returns
            // and the step is played.
            if (!interrupted.Add(step))
                return;
            game.Restart();
            // After a restart these steps need a change of state: the reward step goes on in the
            // location, and the meta steps from QuestTutorialGenerator1 to QuestTutorialReturn,
            // both included, on the merge board.
            if (step == Step(FirstMergeReward))
                game.LeaveBy(HUDPanelItemType.ChangeStateToLocation);
            else if (step.Key == TutorialKey.Meta && step.Id is >= (int)QuestTutorialGenerator1 and <= (int)QuestTutorialReturn)
                game.LeaveBy(HUDPanelItemType.ChangeStateToMerge);
        });

        Assert.False(User.Require<VideoPlaybackService>().IsWatched("first_lesson"));
        // Guards against a hollow pass: this late step must have been among those interrupted.
        Assert.Contains(Step(QuestTutorialServe2), interrupted);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Stray_clicks_and_wrong_drags_do_not_derail_the_opening(int seed)
    {
        using var game = GameDriver.Start(PastTheIntro with { Seed = seed });
        var random = new Random(seed);

        game.FollowLessonsUntil(() => IsDone(QuestTutorialReturn), step =>
        {
            var overlay = game.Find<TutorialOverlay>();
            // A stray move may finish the step or stop the overlay from catching input. Either
            // ends the loop, since further moves would hit another step or the game itself;
            // otherwise three rounds make nine stray moves.
            for (var i = 0; i < 3 && game.ShownStep == step && overlay.Group.CatchesInput; i++)
            {
                game.Click(Anywhere());
                // Starts where the hand points but drops at a random place. The slide is in
                // overlay coordinates, so its start is converted to the screen first.
                game.Drag(overlay.Node.ToScreen(overlay.SlidingHand.Slide.Start), Anywhere(), frames: 5);
                game.Drag(Anywhere(), Anywhere(), frames: 5);
            }
        });

        // Three finished orders show that stray input neither blocked an order nor finished one
        // twice.
        Assert.Equal(3, game.SentEvents().Count(sent => sent.Name == "order_finish"));

        // Next excludes its upper bound, so a width of 1600 gives 0 to 1599 and the point stays on
        // screen. The seed makes the same moves come back on a rerun.
        Vector2 Anywhere() => new(random.Next(Screen.Size.X), random.Next(Screen.Size.Y));
    }

    [Fact]
    public void A_hesitant_player_gets_the_masked_steps_and_a_quick_one_never_sees_the_diagonal_hint()
    {
        using var game = GameDriver.Start(PastTheIntro);
        game.FollowLessonsUntil(() => IsDone(FirstMergeSlideVertical));
        Assert.False(game.IsReachable(game.HudItem(HUDPanelItemType.OpenSettings)));
        // Merging the diagonal pair at once completes its step before the hint appears, which the
        // missing t_merge_0065 confirms at the end.
        game.DragCell(4, 5, 5, 6);
        Assert.True(IsDone(FirstMergeSlideDiagonal));

        game.FollowLessonsUntil(() => game.ShownStep == Step(LocationQuest0));
        // The masked step is reached in two ways: by waiting here, and by clicking away from the
        // target further down.
        game.RunFor(3.5);
        Assert.Equal(Step(LocationQuest0Masked), game.ShownStep);
        game.Screenshot("tutorials/masked-gate");
        game.FollowLessonsUntil(() => game.ShownStep == Step(LocationQuest1));
        game.Step(2);
        game.Click(Screen.Center);
        game.RunFor(0.5);
        Assert.Equal(Step(LocationQuest1Masked), game.ShownStep);
        game.Screenshot("tutorials/masked-kitchen");
        game.FollowLessonsUntil(() => game.ShownStep == Step(QuestTutorialGenerator1));

        Assert.DoesNotContain("t_merge_0065", ShownLogKeys(game));
    }

    [Fact]
    public void A_step_keeps_to_its_target_when_the_window_changes_shape()
    {
        using var game = GameDriver.Start(PastTheIntro);
        game.FollowLessonsUntil(() => game.ShownStep == Step(FirstMergeServe));

        // The target's place on screen changes with the window, so a hole left at the old position
        // would keep the step from being completed.
        game.Resize(1024, 768);
        game.RunFor(0.5);
        game.FollowStep();

        Assert.True(IsDone(FirstMergeServe));
    }

    private static readonly HUDPanelItemType[] RewardCounters =
        [HUDPanelItemType.CurrencyEnergy, HUDPanelItemType.CurrencyCoin, HUDPanelItemType.CurrencyRuby];

    // What the player is to drag or tap must lie in the hole, where touches reach the game.
    private static void AssertHandsPointIntoTheHole(TutorialOverlay overlay, TutorialRef step)
    {
        // The catalog tells which hands the step uses; a hand it doesn't use may lie anywhere.
        var settings = Assets.Load<TutorialCatalog>(TutorialCatalog.ResourcesPath).Find(step.Key, step.Id)!;
        var hole = overlay.Hole;
        // The slide, the tapping hand and the hole share the overlay's coordinates, so they are
        // compared without conversion.
        var (start, end) = overlay.SlidingHand.Slide;
        Assert.True(!settings.UseSlidingHand || hole.Contains(start) && hole.Contains(end), $"{step} drags outside its hole.");
        Assert.True(!settings.UseHand || hole.Contains(overlay.Hand.Node.AnchoredPosition), $"{step} taps outside its hole.");
    }

    /// <summary>
    /// Whoever speaks is seen whole, wherever the bubble lies; only on a wide screen, where the rewards' button leaves too
    /// little room beneath it, may the foot of the screen cut off a little of the speaker.
    /// </summary>
    private static void AssertSpeakerInView(TutorialRef step)
    {
        // Half a pixel of slack keeps rounding from counting as a cut.
        var screen = new Rect(0, 0, Screen.Width, Screen.Height).Inflate(0.5f);
        // A screen of 2560 by 1080 counts as wide, since 2560 exceeds 2160; 1600 by 900 doesn't,
        // since 1600 is below 1800.
        var mayBeCut = step == Step(FirstMergeReward) && Screen.Width > 2 * Screen.Height;
        foreach (var head in Scene.FindAll<TutorialHeadView>())
        {
            var rect = head.Node.ScreenRect;
            var seen = rect.Intersect(screen);
            // Visible part of the head's area: with 80 of 100 rows in view it is 0.8, which passes
            // the 0.75 limit but not 0.999. A head wholly off screen gives 0 and fails.
            var share = seen.IsEmpty ? 0 : seen.Width * seen.Height / (rect.Width * rect.Height);
            Assert.True(share >= (mayBeCut ? 0.75f : 0.999f), $"At {step.Key} {step.Id}, the speaker at {rect} is cut off by the edge of the screen.");
        }
    }

    // The tip flies to its counter while this step is on screen, and the window's button takes it.
    private static void AssertRewardStaysInView(GameDriver game, Rect speech)
    {
        foreach (var counter in RewardCounters)
            Assert.False(speech.Overlaps(game.HudItem(counter).Node.ScreenRect), $"The bubble covers {counter}.");
        var claim = game.Find<RewardsWindow>().ClaimButton.Node.ScreenRect;
        Assert.False(speech.Overlaps(claim), $"The bubble at {speech} covers the claim button at {claim}.");
    }

    private static TutorialRef Step(CoreTutorialIds id) => new(TutorialKey.Core, (int)id);

    private static TutorialRef Step(MetaTutorialIds id) => new(TutorialKey.Meta, (int)id);

    private static bool IsDone(CoreTutorialIds id) => Tutorial.IsCompleted(TutorialKey.Core, (int)id);

    private static bool IsDone(MetaTutorialIds id) => Tutorial.IsCompleted(TutorialKey.Meta, (int)id);

    /// <summary>
    /// Keeps repeats and the order of the events, which the check of the whole step sequence relies
    /// on.
    /// </summary>
    private static IEnumerable<string> ShownLogKeys(GameDriver game) =>
        from sent in game.SentEvents() where sent.Name == "tutorial_step_show" select $"{sent.Parameters["logkey"]}";
}
