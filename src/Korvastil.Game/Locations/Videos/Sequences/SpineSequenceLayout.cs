/*
 * Turns the data of a video into a tree of nodes that can be played. Create makes one node per
 * step, in the order of the data, and Step puts the step's skeleton, title, subtitles and curtain
 * under it. Caption and Speech each build a frame, which Words fills with the lines. An animator
 * finds "Curtain", "Title" and "Frame/Words" by name, so those names and their nesting must stay
 * as they are.
 */
using Korvastil.Engine.Animation.Clips;
using Korvastil.Engine.Animation.Skeletal;
using Korvastil.Game.Locations.Videos.MeshText;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.Locations.Videos.Sequences;

public static class SpineSequenceLayout
{
    private const float LineHeight = 84;
    private const float FadeSeconds = 0.2f;

    /// <summary>What a step's backdrop covers.</summary>
    private static readonly Vector2 StageSize = new(3168, 2152);

    public static SpineSequence Create(SpineSequenceData data)
    {
        // Built into an array once, because the nodes go into the tree and the same steps go to
        // the SpineSequence. Enumerating the query twice would build two sets.
        SpineStep[] steps = [.. data.Steps.Select(Step)];
        return new Node(data.Name).Stretched().Add([.. steps.Select(step => step.Node)])
            .Attach(new SpineSequence { Steps = steps });
    }

    private static SpineStep Step(SpineStepData data)
    {
        var skeleton = new Node("Stage").Sized(StageSize.X, StageSize.Y).Attach(new SkeletonGraphic { Data = data.Skeleton });
        var subtitles = data.Subtitles is null ? null : Subtitles(data.Subtitles);
        var curtain = new Node("Curtain").Stretched().With(new Image { Color = Palette.Shadow.WithAlpha(0) });
        var step = new Node(data.Skeleton.Name).Stretched().Inactive()
            .Add(skeleton, data.Title is null ? null : Title(data.Title, skeleton), subtitles, curtain)
            .With(new BackdropCover(skeleton.Node));
        // The animator sits on the step's own node, so its paths start there. Without one,
        // PlayNativeAnimation only shows the subtitles.
        var animator = data.Animator is null ? null : step.Attach(new Animator { Data = data.Animator });
        return step.Attach(new SpineStep { Animation = skeleton, NativeAnimator = animator, SubtitlesPrimitive = subtitles });
    }

    private static Node Title(MeshTitleData data, SkeletonGraphic skeleton)
    {
        var area = data.Area;
        var text = Kit.Heading(108).OneLine().Localized(data.Term).Sized(area.Width, area.Height);
        // The corners come from the area with y growing downwards: an area at (10, 20) of 300 by
        // 80 gives (10, 20), (310, 20), (310, 100) and (10, 100).
        text.With(new BookTitleFormatter { SecondaryScale = 0.5f }, new SpineMeshTextFollower
        {
            SkeletonGraphic = skeleton,
            Text = text,
            SlotName = data.Slot,
            TopLeft = area.Min,
            TopRight = area.Min.WithX(area.Max.X),
            BottomRight = area.Max,
            BottomLeft = area.Min.WithY(area.Max.Y),
            Mapping = SpineMeshTextFollower.PlaneMapping.MeshTriangles,
        });
        return new Node("Title").With(new OpacityGroup()).Add(text);
    }

    private static SubtitlesPrimitive Subtitles(SubtitlesData data)
    {
        Label[] lines =
            [.. data.Lines.Select(term => (data.Bubble is null ? Kit.Outlined(64) : Kit.Heading(60)).Localized(term))];
        var frame = data.Bubble is { } bubble ? Speech(bubble, lines) : Caption(lines);
        return frame.Attach(new SubtitlesPrimitive
        {
            TextMeshes = lines,
            FadeInDuration = FadeSeconds,
            FadeOutDuration = FadeSeconds,
            DelayIn = data.DelayIn,
            DelayOut = data.DelayOut,
            SplitDelayShow = data.SplitDelayShow,
        });
    }

    // Narrow enough to leave the corner to the skip button.
    private static Node Caption(Label[] lines)
    {
        var plate = Kit.Plate("kit/rounded").Tinted(Palette.Shadow.WithAlpha(0.6f));
        return new Node("Frame").Sized(1780, lines.Length * LineHeight + 48).Pinned(Anchor.Bottom, 0, 40)
            .Add(Words(plate, lines));
    }

    private static Node Speech(SpeechBubbleData bubble, Label[] lines)
    {
        // Two lines give 2 * 84 + 96 = 264.
        var height = lines.Length * LineHeight + 96;
        var words = Words(Kit.SpeechBubble(bubble.Width, height, out _), lines);
        // Only the left edge is set here; the distance from the top goes to the FrameTopAnchor
        // below.
        var frame = new Node("Frame") { Pivot = Anchor.TopLeft }.Sized(bubble.Width, height).At(bubble.Left, 0);
        words.Pivot = Anchor.BottomLeft;
        return frame.Add(words).With(new FrameTopAnchor { DistanceFromTop = bubble.Top });
    }

    private static Node Words(Image plate, Label[] lines)
    {
        var words = plate.Named("Words").Stretched().With(new OpacityGroup()).Node;
        foreach (var (index, line) in lines.Index())
        {
            // Centres the rows as a block, the first on top, 4 units above the middle: two lines
            // sit at 46 and -38, a single one at 4.
            var row = new Node("Line").Stretched(50, 0, 50, 0).At(0, ((lines.Length - 1) / 2f - index) * LineHeight + 4);
            words.Add(row.Add(line.OneLine().Stretched()));
        }
        return words;
    }
}
