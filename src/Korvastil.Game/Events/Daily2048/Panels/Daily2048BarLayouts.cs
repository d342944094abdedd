/*
 * Builds the vertical bar beside the board, the horizontal bar on the exit panel, and the
 * templates for their markers and rewards. Both bars come from Bar, which differs only by
 * orientation, first offset and spacing, and both marker templates come from Marker.
 * Daily2048ProgressBarView later creates markers from a template inside the groove, and each
 * marker creates its reward item at its RewardAnchor.
 */
using Korvastil.Game.Events.Daily2048.Board;
using Korvastil.Game.UI.Progress;

namespace Korvastil.Game.Events.Daily2048.Panels;

/// <summary>The two progress bars, with their markers and rewards.</summary>
public static class Daily2048BarLayouts
{
    /// <summary>How many visible levels the bars have room for.</summary>
    public const int MarkerCount = 7;

    /// <summary>
    /// The fill is Thickness less a rim on both sides: 60 - 2 * 8 = 44.
    /// </summary>
    private const float Thickness = 60;
    private const float Rim = 8;

    /// <summary>
    /// Comes to 70 + 130 * 6 + 30 + 8 = 888 long.
    /// </summary>
    public static Daily2048ProgressBarView VerticalBar() => Bar(Orientation.Vertical, firstOffset: 70, spacing: 130);

    /// <summary>
    /// Comes to 110 + 230 * 6 + 30 + 8 = 1528 long. The wider spacing leaves room for the 170-wide
    /// tiles and reward boxes.
    /// </summary>
    public static Daily2048ProgressBarView HorizontalBar() => Bar(Orientation.Horizontal, firstOffset: 110, spacing: 230);

    /// <summary>
    /// For the vertical bar: the tile and then the reward stand to the right of the knob.
    /// </summary>
    [NamedTemplate("Daily2048/Threshold")]
    public static Node Threshold() =>
        Marker(Anchor.Bottom, tileSide: 126, tileAt: new Vector2(108, 0), rewardAt: new Vector2(300, 0));

    /// <summary>
    /// For the horizontal bar: the tile stands above the knob and the reward below it.
    /// </summary>
    [NamedTemplate("Daily2048/ThresholdHorizontal")]
    public static Node ThresholdHorizontal() =>
        Marker(Anchor.Left, tileSide: 170, tileAt: new Vector2(0, 130), rewardAt: new Vector2(0, -135));

    [NamedTemplate("Daily2048/RewardItem")]
    public static Node RewardItem()
    {
        var glow = Kit.Icon("kit/glow", 150).Tinted(Palette.Gold).At(-75, 0);
        var icon = Kit.Icon(null, 88).At(-75, 0);
        var count = Kit.Heading(44).OneLine().Sized(150, 70).At(36, 0);
        // The icon and count share one opacity group so that they fade together. The tick and glow
        // stay outside it, so the tick keeps its full strength over a faded reward.
        var info = new Node("Info").Add(icon, count).Attach(new OpacityGroup());
        var tick = Kit.Tick(64).At(-55, -20);
        return new Node("Reward").Add(glow, info, tick).With(new Daily2048RewardItemView
        {
            RewardIcon = icon,
            RewardCountText = count,
            RewardInfoGroup = info,
            CheckMark = tick,
            Glow = glow,
        });
    }

    [NamedTemplate("Daily2048/ItemLoose")]
    public static Node ItemLoose()
    {
        var icon = Kit.Icon(null, 96).At(0, 24);
        var count = Kit.Heading(42).OneLine().Sized(160, 56).At(0, -48);
        var tick = Kit.Tick(64).Anchored(Anchor.TopRight, -8, -14);
        // Shares the tick's corner, because SetCollected shows one or the other.
        var cross = Kit.Icon("kit/close", 60).Anchored(Anchor.TopRight, -8, -14);
        return Kit.Inset(170, 176).Holding(icon, count, tick, cross)
            .With(new Daily2048ItemLooseView { RewardIcon = icon, RewardCountText = count, CheckMark = tick, CrossMark = cross });
    }

    private static Daily2048ProgressBarView Bar(Orientation orientation, float firstOffset, float spacing)
    {
        var isVertical = orientation == Orientation.Vertical;
        // Starts with no length and is pinned to the end where progress begins, so it grows
        // upwards or to the right.
        var fill = Strip("kit/progress-fill-green", 0, Thickness - 2 * Rim).Pinned(isVertical ? Anchor.Bottom : Anchor.Left);
        var groove = new Node("Groove").Stretched(Rim).Add(fill);
        var animator = new ProgressBarAnimator { BarRect = fill, Orientation = orientation, BarIncreaseDuration = 0.35f };
        // Seven markers have six gaps between them, hence MarkerCount - 1. The last terms leave
        // half a thickness and the rim beyond the last marker. More visible levels than
        // MarkerCount would run past the end, since the bar view adds a marker for each.
        var length = firstOffset + spacing * (MarkerCount - 1) + Thickness / 2 + Rim;
        return Strip("kit/progress-track", length, Thickness).Add(groove).With(animator).Attach(new Daily2048ProgressBarView
        {
            Animator = animator,
            ThresholdsContainer = groove,
            Orientation = orientation,
            FirstThresholdOffset = firstOffset,
            ThresholdSpacing = spacing,
        });

        // Sizes are given along and across the bar, and swapped here into width and height.
        Node Strip(string art, float along, float across) =>
            isVertical ? Kit.Plate(art).Sized(across, along) : Kit.Plate(art).Sized(along, across);
    }

    /// <param name="origin">The end of the bar that it is measured from.</param>
    private static Node Marker(Vector2 origin, float tileSide, Vector2 tileAt, Vector2 rewardAt)
    {
        var tile = Daily2048BoardLayout.TileFace(tileSide, out var number).At(tileAt.X, tileAt.Y);
        var reward = new Node("RewardAnchor").At(rewardAt.X, rewardAt.Y);
        // Root is this inner node, so hiding a marker's content leaves the outer node, which
        // carries the view and its place on the bar, active.
        var content = new Node("Content").Add(Kit.Icon("kit/slider-knob", 64), tile, reward);
        return new Node("Threshold").Anchored(origin).Add(content).With(new Daily2048ThresholdView
        {
            Root = content,
            TilePicture = tile,
            DifficultyText = number,
            RewardAnchor = reward,
        });
    }
}
