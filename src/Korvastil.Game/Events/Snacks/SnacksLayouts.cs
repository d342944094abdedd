/*
 * Builds the node trees of the snacks event: a page in two themes, reward slots for one, two or
 * three icons, and two separators. Sweet and Spicy differ just in their banner and two snack
 * pictures, and both go through Page, which hands the nodes it made to an
 * EventCenterSnacksForPellin. Nothing here holds event data: the track starts empty and the slot
 * icons start without a picture, so the attached components get references to fill in.
 */
using Korvastil.Game.Events.Center;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Events.Snacks;

public static class SnacksLayouts
{
    /// <summary>The most stages that the main track has room for.</summary>
    public const int SlotCount = 6;

    /// <summary>
    /// Both width and height of a slot, so an icon's edge must stay within 108 of the middle.
    /// </summary>
    private const float SlotSide = 216;

    [NamedTemplate("Events/SweetSnacks")]
    public static Node Sweet() => Page("events/snacks-sweet-banner", "items/snacks_sweet/toffee", "items/snacks_sweet/cookie");

    [NamedTemplate("Events/SpicySnacks")]
    public static Node Spicy() =>
        Page("events/snacks-spicy-banner", "items/snacks_spicy/chilli", "items/snacks_spicy/pepper_skewer");

    [NamedTemplate("Events/SnackSlot1")]
    public static Node SingleSlot() => Slot(Kit.Icon(null, 170));

    /// <summary>
    /// Each 120 icon is shifted 36 sideways and so reaches 36 + 60 = 96 from the middle, 12 short
    /// of the slot's edge. The two overlap on the diagonal, and the later one lies on top.
    /// </summary>
    [NamedTemplate("Events/SnackSlot2")]
    public static Node DoubleSlot() => Slot(Kit.Icon(null, 120).At(-36, 30), Kit.Icon(null, 120).At(36, -30));

    /// <summary>
    /// One icon above two. The lower pair reaches 46 + 50 = 96 to each side, as far as the pair in
    /// DoubleSlot.
    /// </summary>
    [NamedTemplate("Events/SnackSlot3")]
    public static Node TripleSlot() =>
        Slot(Kit.Icon(null, 100).At(0, 42), Kit.Icon(null, 100).At(-46, -40), Kit.Icon(null, 100).At(46, -40));

    [NamedTemplate("Events/SnackLine")]
    public static Node LineSeparator() => Kit.Icon("kit/chevron", 56);

    [NamedTemplate("Events/SnackPlus")]
    public static Node PlusSeparator() => Kit.Heading(64).Showing("+");

    private static Node Page(string banner, string snack, string biggerSnack)
    {
        // The track and the super stage are both stretched over the same plate, so they cover each
        // other if both are active. The component gets each as a root of its own.
        var track = Kit.Row(8).Stretched();
        var superStage = SuperStage();
        var help = Kit.PictureButton("kit/info", 112).Pinned(Anchor.BottomRight, -520, 28);
        var helpSection = Help(snack, biggerSnack, out var closeHelp);
        // Arguments run from left to right and before With, so the out variables declared among
        // them are set by the time the component reads them. The help section comes last to be
        // drawn over the play button and the rest.
        return EventCenterLayout.Page(
                EventCenterLayout.Banner(banner),
                EventCenterLayout.BesideBanner(
                    Kit.Heading().Localized("EventCenter/Snacks/Fed").Sized(820, 76),
                    Kit.Badge("kit/pill-teal", Kit.Number(84).As(out var progress), 560, 130)
                        .Holding(Kit.Icon(snack, 170).Anchored(Anchor.Left, 10)),
                    new Node("Gap").Sized(20),
                    EventCenterLayout.Timer("EventCenter/TimeLeft", out var timer)),
                Kit.Plate("kit/paper").Sized(EventCenterLayout.PageWidth, 316).Pinned(Anchor.Top, 0, -416)
                    .Holding(track, superStage),
                EventCenterLayout.RewardStrip("EventCenter/Snacks/Next", out var nextReward).Pinned(Anchor.BottomLeft),
                help,
                EventCenterLayout.PlayButton().As(out var play),
                helpSection)
            .With(new EventCenterSnacksForPellin
            {
                TimerText = timer,
                ProgressText = progress,
                RewardsTrackRoot = track,
                NextRewardRoot = nextReward,
                SuperStageRoot = superStage,
                PlayButton = play,
                HelpButton = help,
                HelpSection = helpSection,
                CloseHelpButton = closeHelp,
            });
    }

    private static Node Slot(params Image[] icons)
    {
        // The tick goes after the icons to lie on top of them. The component gets the same icon
        // array that is drawn, in the same order.
        var claimed = Kit.Tick(88).Anchored(Anchor.BottomRight, -24, 24);
        return Kit.Inset(SlotSide, SlotSide).Holding([.. icons, claimed])
            .With(new EventCenterSnacksForPellinReward { Icons = icons, ClaimMark = claimed });
    }

    private static Node SuperStage() => Kit.Row(
        60,
        new Node("Chest").Sized(270).Add(Kit.Rays(400), Kit.Icon("gifts/chest-4-open", 260)),
        Kit.Column(
            6,
            Kit.Heading(68).Tinted(Palette.Purple).Localized("EventCenter/Snacks/Super/Title").Sized(1100, 90),
            Kit.Text().Localized("EventCenter/Snacks/Super/Description").Sized(1100, 130))).Stretched();

    private static Node Help(string snack, string biggerSnack, out Button close)
    {
        var sheet = Kit.Plate("kit/paper").Named("Help").Stretched(-8);
        // Keeps touches on the sheet from reaching the page that it covers.
        sheet.CatchesInput = true;
        var steps = Kit.Row(
            30,
            HelpStep(snack, "EventCenter/Snacks/Help/Serve"),
            HelpStep(biggerSnack, "EventCenter/Snacks/Help/Merge"),
            HelpStep("characters/pellin/happy", "EventCenter/Snacks/Help/Feed"));
        var title = Kit.Heading(68).Localized("EventCenter/Snacks/Help/Title");
        close = Kit.Button("EventCenter/Snacks/Help/Close");
        // Begins hidden. The close button gets no handler here; it goes out to Page, which passes
        // it on together with the sheet and the button that opens it.
        return sheet.Holding(Kit.Column(40, title, steps, close).Stretched()).Node
            .Playing(new ScaleAnimationController { FromScale = new Vector2(0.9f) })
            .Inactive();
    }

    /// <summary>
    /// The picture ends 34 + 260 = 294 below the top, and the text starts at 300, so a bigger
    /// picture would run into the words.
    /// </summary>
    private static Node HelpStep(string art, string term) => Kit.Inset(520, 520).Holding(
        Kit.Icon(art, 260).Pinned(Anchor.Top, 0, -34),
        Kit.Text().Localized(term).Stretched(30, 300, 30, 26));
}
