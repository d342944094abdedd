/*
 * Builds the nodes of the video scene and wires the skip button and the sequence's parent into the
 * controller.
 */
using Korvastil.Game.Privacy.Terms;
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.SafeArea;

namespace Korvastil.Game.Locations.Videos;

public static class VideoSceneLayout
{
    public static IEnumerable<Node> Create() => [Kit.Camera(), Player(), TermsLayout.Create(), WindowLayersLayout.Create()];

    // The terms strip takes the top of the screen, so Skip sits at its foot, beside the captions.
    private static Node Player()
    {
        var sequenceRoot = new Node("Sequence").Stretched();
        var button = Kit.Button("Video/Skip", ButtonKind.Neutral).With(new VideoButton()).Stretched();
        button.Node.Playing(new ScaleAnimationController { FromScale = new Vector2(0.7f) });
        // VideoSkipButton goes on the parent, which stays active while the button's own node is
        // switched off and on.
        var skip = new Node("Skip").Sized(440, 130).Pinned(Anchor.BottomRight, -50, 40).Add(button)
            .Attach(new VideoSkipButton { Button = button });
        var controller = new Node("Controller").With(new VideoSceneController { SkipButton = skip, SequenceRoot = sequenceRoot });
        // The sequence lies outside the safe area, so the picture can fill the screen while Skip
        // keeps clear of its edges.
        return Kit.Screen("Video", SortingOrders.Scene)
            .Holding(sequenceRoot, new Node("SafeArea").With(new SafeAreaRectApplier()).Add(skip), controller).Node;
    }
}
