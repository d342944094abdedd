/*
 * Tests the parts behind the intro videos: a sequence of skeleton animations, the splitting of
 * book titles, the homography, and the follower that lays text on a page of a moving skeleton. The
 * title and homography tests need no game, while the others start one and put their nodes on a
 * screen in the persistent scene. The follower tests call ApplyToMesh themselves and read the
 * result from the text's opacity.
 */
using Korvastil.Engine.Animation.Skeletal;
using Korvastil.Game.Locations.Videos.MeshText;
using Korvastil.Game.Locations.Videos.Sequences;
using static Korvastil.Game.Locations.Videos.MeshText.SpineMeshTextFollower;

namespace Korvastil.Game.Tests.Locations;

public sealed class VideoSequenceTests
{
    /// <summary>
    /// The node belongs to no scene yet; the caller has to put it on a screen.
    /// </summary>
    private static SkeletonGraphic Book() =>
        new Node().Attach(new SkeletonGraphic { Data = Assets.Load<SkeletonData>("animations/skeletons/videos/intro-book") });

    [Fact]
    public void Steps_show_one_at_a_time_and_only_a_play_that_reaches_the_end_reports_it()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var sequence = SpineSequenceLayout.Create(Assets.Load<SpineSequenceData>("Videos/FirstLesson"));
        Scene.Persistent.Add(Kit.Screen("Test", 0).Holding(sequence).Node);
        var finished = 0;
        sequence.OnAnimationFinished += _ => finished++;

        sequence.Play();
        game.RunFor(5);
        Assert.Equal([false, true, false], sequence.Steps.Select(step => step.Node.Active));
        // Playing again in the middle must go back to the first step. The play that was cut short
        // reports nothing, so one finish is counted after the next 12 seconds.
        sequence.Play();
        Assert.Equal([true, false, false], sequence.Steps.Select(step => step.Node.Active));
        game.RunFor(12);
        Assert.Equal(1, finished);

        sequence.Play();
        sequence.Stop();
        // Lasts as long as the run that finished before, so a stopped sequence that still reported
        // its end would be counted here.
        game.RunFor(12);
        Assert.Equal(1, finished);
        Assert.DoesNotContain(sequence.Steps, step => step.Node.Active);
    }

    /// <summary>
    /// A break tag, in any case, or a line break splits the title, and SplitAfterFirstWord applies
    /// only when there is none. The first row loses its italic tags and outer spaces and sets the
    /// second part at 60%; with KickerThenTitle the first part is the small one. Without a split
    /// the trimmed text comes back on one line.
    /// </summary>
    [Theory]
    [InlineData(" <I>Old</i> <BR /> Book ", BookTitleLayout.TitleThenSubtitle, false, "Old\n<size=60%>Book</size>")]
    [InlineData("The  Old Book", BookTitleLayout.KickerThenTitle, true, "<size=60%>The</size>\nOld Book")]
    [InlineData("The Old\nBook", BookTitleLayout.TitleThenSubtitle, true, "The Old\n<size=60%>Book</size>")]
    [InlineData(" Old Book ", BookTitleLayout.TitleThenSubtitle, false, "Old Book")]
    public void A_title_splits_at_its_first_break(string text, BookTitleLayout layout, bool afterFirstWord, string expected) =>
        Assert.Equal(
            expected, new BookTitleFormatter { Layout = layout, SplitAfterFirstWord = afterFirstWord }.PreprocessText(text));

    [Fact]
    public void A_homography_reaches_its_corners_and_needs_a_plane()
    {
        var corners = new Quadrilateral(new(1, 1), new(9, 2), new(7, 6), new(2, 8));
        var map = Homography.Onto(corners)!.Value;

        Assert.Equal(0, Vector2.Distance(corners.TopRight, map.Map(Vector2.One)), 0.001);
        Assert.Equal(0, Vector2.Distance(corners.TopLeft, map.Map(Vector2.UnitY)), 0.001);
        // These four corners lie on one line, so no plane can be mapped onto them and the result
        // is null.
        Assert.Null(Homography.Onto(new Quadrilateral(new(0, 0), new(1, 0), new(2, 0), new(1, 0))));
    }

    /// <summary>
    /// Each case fails at a later stage: no slot of that name, a slot without a mesh attachment,
    /// and a page with a mesh whose corners were never set on the follower and so form no
    /// quadrilateral.
    /// </summary>
    [Theory]
    [InlineData("lost", "слот не знайдено: lost")]
    [InlineData("cover", "немає меш-аттачмента: cover")]
    [InlineData("page", "не утворюють чотирикутник")]
    public void A_text_without_a_surface_is_warned_of_once_and_stays_shown(string slot, string warning)
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var (book, text) = (Book(), Kit.Heading().Showing("I").Sized(200));
        var follower = text.Node.Attach(new SpineMeshTextFollower { SkeletonGraphic = book, Text = text, SlotName = slot });
        Scene.Persistent.Add(Kit.Screen("Test", 0).Holding(book, text).Node);
        follower.ApplyToMesh();
        // The second call meets the same failure and must not log it again.
        follower.ApplyToMesh();

        Assert.Single(game.Log.Warnings, logged => logged.EndsWith(warning));
        Assert.Equal(1, text.Node.Require<OpacityGroup>().Alpha);
    }

    [Theory]
    [InlineData(PlaneMapping.Perspective)]
    [InlineData(PlaneMapping.MeshTriangles)]
    public void A_text_moves_with_its_page_and_hides_while_the_page_cannot_be_read(PlaneMapping mapping)
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var book = Book();
        var text = Kit.Heading().Showing("I").Sized(200);
        text.With(new SpineMeshTextFollower
        {
            SkeletonGraphic = book, Text = text, SlotName = "page", Mapping = mapping,
            TopLeft = new(100, 391), TopRight = new(300, 391), BottomRight = new(300, 591), BottomLeft = new(100, 591),
        });
        Scene.Persistent.Add(Kit.Screen("Test", SortingOrders.Popups).Holding(book, text).Node);
        var follower = text.Node.Require<SpineMeshTextFollower>();
        var letterX = 0f;
        // Keeps the centre of the letter whenever glyphs are placed, so it stays 0 until the text
        // has been laid out.
        text.PlacingGlyphs += glyphs => letterX = glyphs[0].Bounds.Center.X;
        var pose = book.Skeleton;
        var spine = pose.FindBone("book")!;

        // The changes build on one another, so their order matters. At first the closed cover
        // hides the text, and removing its attachment shows it.
        Assert.Equal(0, AlphaAfter(() => { }));
        Assert.Equal(1, AlphaAfter(() => pose.FindSlot("cover")!.Attachment = null));
        Assert.Equal(1, AlphaAfter(() => spine.Position = new Vector2(50, 0)));
        game.Screenshot($"videos/text-{mapping}");
        // The page runs from x = 100 to 300, so its middle is 200, and moving the bone by 50
        // brings the letter to 250.
        Assert.Equal(250, letterX, tolerance: 2f);

        // A page squeezed to 0.375 of its width half fades the text, and a mirrored one shows its
        // back and hides it. Mirroring the whole skeleton does not count as turning the page, so
        // the text stays visible.
        Assert.Equal(0.5f, AlphaAfter(() => spine.Scale = new Vector2(0.375f, 1)), tolerance: 0.02f);
        Assert.Equal(0, AlphaAfter(() => spine.Scale = new Vector2(-1, 1)));
        Assert.Equal(1, AlphaAfter(() => (spine.Scale, pose.Scale) = (Vector2.One, new Vector2(-1, 1))));
        Assert.Equal(0, AlphaAfter(() => pose.FindSlot("page")!.Attachment = null));
        // The page is still missing here, so ApplyToMesh keeps the text hidden; disabling the
        // follower afterwards must give back full opacity.
        Assert.Equal(1, AlphaAfter(() => { }, enabled: false));

        // Transforms are updated before the follower reads them, or it would work from the
        // previous pose. Enabled is set last, so that disabling acts on the opacity just applied.
        float AlphaAfter(Action change, bool enabled = true)
        {
            change();
            pose.UpdateTransforms();
            follower.ApplyToMesh();
            follower.Enabled = enabled;
            return text.Node.Require<OpacityGroup>().Alpha;
        }
    }
}
