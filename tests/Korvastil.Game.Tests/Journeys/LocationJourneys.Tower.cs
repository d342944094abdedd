/*
 * Covers the tower chapter: the walk to its ending, the closing cutscene, the state of the place
 * afterwards and the ringing bell. It relies on StartAt, WalkTo, Drawing and the other helpers of
 * the partial class, and checks that the finished story leaves a location that can still be
 * visited.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Cutscenes;
using Korvastil.Game.Progression.Journal;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class LocationJourneys
{
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_tower_ends_the_story_and_stays_playable(string language, int width, int height)
    {
        using var game = StartAt("market_leave", coins: 17630, On(language, width, height));
        game.PlayQuest();
        game.WaitUntil(() => IsShown("waymark-broken"));
        WalkTo(game, "tower_ending", $"tower/{language}");
        // WalkTo leaves tower_ending active and unplayed, so the lantern must still be dark here.
        Assert.False(IsShown("light"));

        game.Find<CutsceneUI>();
        // The captions are awaited one after another, so the pictures must come in this order.
        foreach (var picture in new[] { "supper", "breath", "full", "caravan", "book" })
        {
            game.WaitUntil(() => game.Shows(Texts.Of($"LanternTower/Ending/{picture}")));
            game.RunFor(2);
            game.Screenshot($"tower/{language}-ending-{picture}");
        }
        game.ReadDialogue();
        game.WaitUntil(() => Quests.IsCompleted("tower_ever_after"));

        // The first pass looks at the scene straight after the ending, the second after a trip to
        // the board and a restart. Both must find it lit, mended and free to swipe.
        foreach (var visit in new[] { "first", "next" })
        {
            game.RunFor(2);
            game.DismissWindows();
            Assert.True(IsShown("light"));
            Assert.DoesNotContain(Scene.FindAll<SpriteRenderer>(), sprite => sprite.Name.EndsWith("-broken"));
            game.Screenshot($"tower/{language}-lit-{visit}");

            Assert.Equal(9, CameraX, 0.01f);
            game.Drag(new Vector2(width * 0.3f, height * 0.7f), new Vector2(width * 0.7f, height * 0.7f));
            game.WaitForCamera();
            // The view starts at 9, and a drag to the right must take it below 4; a camera still
            // locked by the ending would stay put.
            Assert.True(CameraX < 4, $"The view stays at {CameraX} on the {visit} visit");
            game.Screenshot($"tower/{language}-swiped-{visit}");

            LeaveForTheBoardAndReturn(game);
            game.Restart();
            game.HudItem(HUDPanelItemType.ChangeStateToMerge);
        }

        Assert.True(User.Require<JournalService>().BuildProgress().Chapters.Single(IsTheTowers).CanClaimGift);
        game.OpenJournal();
        game.RunFor(1);
        game.Screenshot($"tower/{language}-journal");
        foreach (var card in Scene.FindAll<JournalSectionCardView>())
        {
            game.Click(card.PlayButton);
            game.RunFor(1);
            game.Screenshot($"tower/{language}-journal-story");
        }

        static bool IsTheTowers(JournalChapterProgress chapter) => chapter.Config.Id == "lantern-tower";
    }

    [Theory]
    [InlineData("tower_belfry")]
    [InlineData("tower_ending")]
    public void The_storm_bell_rings_when_it_is_hung_and_when_the_lantern_is_lit(string quest)
    {
        using var game = StartAt(quest);
        game.RunFor(4);
        game.PlayQuest();
        // IsShown comes first because Drawing throws while there is no bell, as before it is hung.
        game.WaitUntil(() => IsShown("bell") && Drawing("bell").Node.Rotation > 10);
        game.RunFor(5);
        // Five seconds after the swing the bell must rest at exactly zero, not merely close to it.
        Assert.Equal(0, Drawing("bell").Node.Rotation);
    }
}
