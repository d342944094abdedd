/*
 * Checks the story videos: when skipping is offered, what counts as watched, where the player
 * lands afterwards and whether the subtitles can be read. A video is requested with the state to
 * enter after it, and Watch samples one from beginning to end.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Locations.Videos.Sequences;
using Korvastil.Game.Privacy;
using Korvastil.Game.Privacy.Terms;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class LocationJourneys
{
    private const string LessonVideo = "first_lesson";

    private static VideoPlaybackService Videos => User.Require<VideoPlaybackService>();

    [Fact]
    public void The_intro_offers_skip_after_three_seconds_and_a_restart_does_not_play_it_again()
    {
        using var game = GameDriver.Start(Saves.NewPlayer);
        var skip = game.Find<VideoSkipButton>().Button;
        // Subtracts what the animation has already played, so that it stands at 2.95 seconds
        // whatever the start took. With 0.2 played it runs 2.75 more; the next 0.1 then crosses
        // the three seconds.
        game.RunFor(2.95 - game.Find<SpineStep>().Animation.Player.Current(0)!.Time);
        Assert.False(skip.Node.IsActive);
        game.RunFor(0.1);
        Assert.True(skip.Node.IsActive);

        game.Click(skip);
        game.WaitForState<MergeState>();
        game.Kill();
        game.Boot();

        Assert.True(User.Require<StateMachineScene>().IsInState<MergeState>());
        // A skipped intro is not recorded as watched, and yet the game boots to the board without
        // playing it again.
        Assert.False(Videos.IsWatched("intro"));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Both_videos_show_every_line_clear_of_the_controls_and_end_by_themselves(string language, int width, int height)
    {
        using var game = GameDriver.Start(Saves.None.InLanguage(language) with { ScreenSize = new Vector2Int(width, height) });
        game.Click(game.WaitForWindow<CmpWindow>().AcceptAllButton);
        Assert.True(game.Find<TOSUI>().Node.IsActive);
        Watch(game, $"intro-{language}");
        game.WaitForState<MergeState>();

        var watched = new PlayVideoCondition { VideoId = LessonVideo };
        Videos.Request(LessonVideo, typeof(LocationState));
        // A second request made while the lesson is due must not replace it: the lesson plays and
        // the game ends in LocationState, with nothing pending.
        Videos.Request("intro", typeof(RoomState));
        Assert.False(watched.Evaluate());
        Watch(game, $"lesson-{language}");
        game.WaitForState<LocationState>();
        Assert.Null(Videos.PendingRequest);

        game.Kill();
        game.Boot();
        Assert.True(watched.Evaluate());
    }

    [Fact]
    public void A_video_that_is_a_stub_or_missing_counts_as_watched()
    {
        // Takes the sequence away from the second catalogue entry, which has to be the lesson for
        // the checks below to hold.
        var content =
            ContentFiles.Shipped.Patch("data/Videos/VideoCatalog.json", file => file["Entries"]![1]!["SequencePrefab"] = null);
        using var game = GameDriver.Start(Saves.FreePlay with { Content = content });
        Videos.Request(LessonVideo, typeof(LocationState));
        Assert.True(Videos.IsWatched(LessonVideo));
        game.WaitForState<LocationState>();

        // Announced before the request that logs it.
        game.Log.Expect("VideoCatalog has no sequence for id: lost");
        Videos.Request("lost", typeof(MergeState));
        game.WaitForState<MergeState>();
        Assert.True(Videos.IsWatched("lost"));
    }

    private static void Watch(GameDriver game, string name)
    {
        const double secondsPerPicture = 0.85;
        var sequence = game.Find<SpineSequence>();
        var skip = game.Find<VideoSkipButton>();
        var strip = User.Require<TOSUI>().Node.Children[0];
        // Gathers the subtitle lines of all steps up front; steps without subtitles add nothing.
        var unseen = sequence.Steps.SelectMany(step => step.SubtitlesPrimitive?.TextMeshes ?? []).ToList();
        for (var picture = 0; sequence.Exists(); picture++)
        {
            // Stops a video that never ends: picture 25 is at 21.25 seconds and passes, picture 26
            // at 22.1 fails.
            Assert.InRange(picture * secondsPerPicture, 0, 22);
            game.Screenshot($"videos/{name}-{picture:00}");
            // A line counts as seen only if a sample finds it active and fully opaque, so it must
            // stay readable long enough to be caught.
            unseen.RemoveAll(line => line is { Node.IsActive: true, Alpha: 1 });
            var words = sequence.Node.GetInChildren<SubtitlesPrimitive>()?.Node.ScreenRect ?? default;
            Assert.False(words.Overlaps(strip.ScreenRect) || words.Overlaps(skip.Node.ScreenRect));
            game.RunFor(secondsPerPicture);
        }
        Assert.Empty(unseen);
    }
}
