/*
 * Checks skeletal animation by loading a skeleton file into a running app, stepping frames and
 * reading back bones, mesh points, slots and events. A test first opens an app with a skeleton
 * text, since Show loads the data from that app's content and adds the graphic to the persistent
 * scene. It then sets tracks on the graphic's player and steps at sixty frames a second. Listen
 * turns a track entry's callbacks into lines in _calls, so their order can be compared as a list.
 */
using Korvastil.Engine.Animation.Skeletal;
using Korvastil.Engine.Assets;

namespace Korvastil.Engine.Tests.Animation;

public sealed class SkeletonTests
{
    /// <summary>
    /// The setup pose is easy to work out by hand: the arm is turned by 90 degrees, so the hand,
    /// 100 along it, stands at (0, 100). The events of "reach" are written out of time order on
    /// purpose of the tests, which expect "start" before "end".
    /// </summary>
    private const string Arm = """
        {
          "Bones": [{ "Name": "arm", "Rotation": 90 }, { "Name": "hand", "Parent": "arm", "Position": [100, 0] }],
          "Slots": [{ "Name": "sleeve", "Bone": "arm", "Attachment": {
            "type": "mesh", "Sprite": "kit/glow", "Size": [100, 20], "Pivot": [0, 0],
            "Points": [[0, 1], [1, 1], [1, 0]], "Triangles": [0, 1, 2],
            "Weights": [{}, { "hand": 1 }, { "arm": 3, "hand": 1 }] } }],
          "Animations": [
            { "Name": "reach", "Bones": { "hand": { "Move": [[0, [0, 0]], [1, [40, 0]]] } },
              "Events": [[1, "end"], [0, "start"]] },
            { "Name": "swing", "Bones": { "arm": { "Rotate": [[0, -90]], "Scale": [[0, 2]] } }, "Duration": 0.5 }
          ]
        }
        """;

    private readonly List<string> _calls = [];

    [Fact]
    public void Tracks_combine_down_the_bones_and_clearing_them_brings_back_the_setup_pose()
    {
        // Ninety frames are 1.5 seconds, so "reach" has passed its end at 1 and holds the hand at
        // 100 + 40 = 140 along the arm. "swing" turns the arm by -90 from its setup 90 to 0 and
        // doubles its scale, which gives (280, 0).
        using var app = AnimationGuide.AppWith(Arm);
        var graphic = Show();
        graphic.Player.SetAnimation(0, "reach", loop: false);
        graphic.Player.SetAnimation(1, "swing", loop: true);
        app.Step(90);
        AssertNear(new Vector2(280, 0), graphic.Skeleton.FindBone("hand")!.Transform.Translation);
        graphic.Player.ClearTracks();
        app.Step();
        AssertNear(new Vector2(0, 100), graphic.Skeleton.FindBone("hand")!.Transform.Translation);
    }

    [Fact]
    public void Mesh_points_follow_their_bones_by_weight()
    {
        using var app = AnimationGuide.AppWith(Arm);
        var graphic = Show();
        graphic.Player.SetAnimation(0, "reach", loop: false);
        app.Step(60);
        // In the slot's space the points are (0, 0), (100, 0) and (100, 20), because a point's
        // second number counts downwards. The second follows the hand and gains its 40, giving (0,
        // 140). The third would be (-20, 100) by the arm and (-20, 140) by the hand; weights 3 and
        // 1 are divided by their sum, so it lands at (-20, 110).
        var vertices = new Vector2[3];
        Assert.IsType<MeshAttachment>(graphic.Skeleton.Slots[0].Attachment).ComputeVertices(graphic.Skeleton, vertices);
        AssertNear(Vector2.Zero, vertices[0]);
        AssertNear(new Vector2(0, 140), vertices[1]);
        AssertNear(new Vector2(-20, 110), vertices[2]);
    }

    [Fact]
    public void A_queued_animation_follows_the_end_of_a_loop_and_a_replaced_one_only_ends()
    {
        using var app = AnimationGuide.AppWith(Arm);
        var player = Show().Player;
        Listen(player.SetAnimation(0, "reach", loop: true));
        // Seventy frames cross the loop's end at frame 60. The events of the new cycle up to that
        // moment come before the report that the old one completed.
        app.Step(70);
        Assert.Equal(["start", "end", "start", "reach completed"], _calls);

        _calls.Clear();
        Listen(player.QueueAnimation(0, "swing", loop: false));
        // The loop ends its second cycle at frame 120, ten frames before this step is over, and
        // "swing" takes its place. "swing" has then run for a sixth of a second out of 0.5, so
        // replacing it brings "ended" without "completed".
        app.Step(60);
        player.SetAnimation(0, "reach", loop: false);
        Assert.Equal(["end", "start", "reach completed", "reach ended", "swing ended"], _calls);
    }

    [Fact]
    public void A_listener_that_clears_the_track_hears_no_more_of_it()
    {
        using var app = AnimationGuide.AppWith(Arm);
        var player = Show().Player;
        // Listen subscribes first, so "start" is noted before the added handler clears the track.
        // The advance of 5 seconds would also reach "end" and completion, but clearing in the
        // middle of it must cut both off.
        Listen(player.SetAnimation(0, "reach", loop: false)).EventReached += (_, _) => player.ClearTracks();
        player.Advance(5);
        Assert.Equal(["start", "reach ended"], _calls);
    }

    [Fact]
    public void Attachments_and_draw_order_change_at_their_keys_without_allocating()
    {
        using var app = AnimationGuide.AppWith(AnimationGuide.Skeleton);
        var graphic = Show();
        graphic.Player.SetAnimation(0, "wave", loop: true);
        (string?, string) After(int frames)
        {
            // The frames add up over the calls: 20, 40, 55 and 65, or about 0.33, 0.67, 0.92 and
            // 1.08 seconds. They fall before the key at 0.5, after it, after the key at 0.8, and
            // in the next cycle, where the first state must return.
            app.Step(frames);
            return (graphic.Skeleton.Slots[1].Attachment?.Sprite.Name, graphic.Skeleton.DrawOrder[^1].Data.Name);
        }

        Assert.Equal(("kit/sparkle", "spark"), After(20));
        Assert.Equal(("kit/glow", "flag"), After(20));
        Assert.Equal((null, "flag"), After(15));
        Assert.Equal(("kit/sparkle", "spark"), After(10));

        // The steps above have already passed through a whole cycle, so one-time costs of the
        // first run are not counted here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("\"Parent\": \"pole\"", "\"Parent\": \"tip\"", "after its parent")]
    [InlineData("\"Name\": \"spark\"", "\"Name\": \"flag\"", "twice")]
    [InlineData("{ \"tip\": {", "{ \"top\": {", "no bone \"top\"")]
    [InlineData("[0.5, \"lit\"]", "[0.5, \"dim\"]", "no swap \"dim\"")]
    [InlineData("[\"flag\"]", "[\"flog\"]", "no slot \"flog\"")]
    [InlineData("[0.8, null]", "[0.1, null]", "order of time")]
    [InlineData("[4, 1]", "[0, 1]", "needs triangles")]
    public void A_wrong_file_is_a_content_fault(string sound, string wrong, string message)
    {
        // Replace changes nothing when the sound text is absent, and the load would then succeed
        // and fail the test. The first text of a row must therefore match the guide's skeleton to
        // the letter.
        using var app = AnimationGuide.AppWith(AnimationGuide.Skeleton.Replace(sound, wrong));
        Assert.Contains(message, Assert.Throws<ContentException>(Show).Message);
    }

    private static SkeletonGraphic Show() => Scene.Persistent.Add(new Node())
        .Attach(new SkeletonGraphic { Data = Engine.Assets.Assets.Load<SkeletonData>(AnimationGuide.Path) });

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.Equal(0, Vector2.Distance(expected, actual), 0.01f);

    /// <summary>
    /// Returns the same entry, so a test can listen and go on configuring it in one expression.
    /// </summary>
    private TrackEntry Listen(TrackEntry entry)
    {
        entry.EventReached += (_, name) => _calls.Add(name);
        entry.Completed += _ => _calls.Add($"{entry.Animation.Name} completed");
        entry.Ended += _ => _calls.Add($"{entry.Animation.Name} ended");
        return entry;
    }
}
