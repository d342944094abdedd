/*
 * Builds the dialogue screen in two forms: Heads shows one line in a box between the portraits,
 * while Log gives its panel a template from which to add lines to a scrolling column. Both combine
 * a dimmed backdrop, a next button and skip buttons, and pass them to the panel component that
 * runs them. The parts of a line go to a DialoguePortraitsLineUI instead. Helpers return the outer
 * node and give inner parts through out parameters, so they have to run before the component that
 * takes those parts is created.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Locations.Dialogues;

/// <summary>The two dialogue panels. Each fills the screen; a scene holds one of them.</summary>
public static class DialogueLayouts
{
    /// <summary>
    /// Also sets the height of the inner portraits and of the extras, so changing it moves them
    /// along with the box.
    /// </summary>
    private const float BoxHeight = 280;
    private const float LogWidth = 2200;
    private const float InnerX = 600;
    /// <summary>
    /// Comes to 320, which is 26 above the top edge of the box at 294.
    /// </summary>
    private const float InnerY = BoxHeight + 40;
    private const float InnerScale = 0.62f;

    /// <summary>
    /// Shared by both layouts; the template holds a factory, so each answer gets a button of its
    /// own.
    /// </summary>
    private static readonly Template<Button> ChoiceButton = new("Choice", () =>
        Kit.Button(out _, ButtonKind.Neutral).Sized(1000, 132).Node.Playing(new ScaleAnimationController()));

    public static Node Heads(UIHider uiToHide)
    {
        var line = HeadsLine(out var next);
        var panel = Backdrop(nameof(DialogueHeadsUI), dimming: 0.45f, out var background).Add(line);
        var skipButtons = SkipButtons(out var skipSmall, out var skip);
        panel.With(new DialogueHeadsUI
        {
            Line = line,
            Overlay = skipButtons,
            ButtonNext = next,
            ButtonBackground = background,
            ButtonSkipSmall = skipSmall,
            ButtonSkip = skip,
            RightSpeakerColor = Palette.Paper,
            UIToHide = uiToHide,
        });
        // The skip buttons are a sibling of the panel, not a child, so changes to the panel's node
        // do not carry over to them; the panel reaches them as Overlay.
        return new Node("Dialogue").Stretched().Add(panel, skipButtons);
    }

    public static Node Log(UIHider uiToHide)
    {
        // The column starts empty and is filled at run time from LinePrefab.
        var scroll = Kit.Scroll(Axis.Vertical, Kit.Column(0)).Sized(LogWidth, 1100).At(0, 50);
        var next = NextButton().Scaled(1.5f).At(0, -580);
        var panel = Backdrop(nameof(DialoguePortraitsUI), dimming: 0.6f, out var background).Add(scroll, next);
        var skipButtons = SkipButtons(out var skipSmall, out var skip);
        panel.With(new DialoguePortraitsUI
        {
            LinePrefab = new Template<DialoguePortraitsLineUI>("Line", LogLine),
            ScrollRect = scroll,
            AppearTime = 0.4f,
            Overlay = skipButtons,
            ButtonNext = next,
            ButtonBackground = background,
            ButtonSkipSmall = skipSmall,
            ButtonSkip = skip,
            LeftSpeakerColor = Palette.Teal,
            RightSpeakerColor = Palette.Red,
            UIToHide = uiToHide,
        });
        return new Node("Dialogue").Stretched().Add(panel, skipButtons);
    }

    /// <summary>
    /// The next button sits inside the line's box but is run by the panel, so it is handed out to
    /// Heads.
    /// </summary>
    private static DialoguePortraitsLineUI HeadsLine(out Button next)
    {
        var (speaker, text) = (Kit.Number(50), Kit.Text(56).Stretched(110, 62, 130, 50));
        var nameRow = Kit.Row(0, Kit.NamePlate(speaker, 440)).Sized(1620, 104).Anchored(Anchor.Top, 0, -2);
        // The box is placed by its centre, at 280 / 2 + 14 = 154, so it reaches from 14 to 294
        // above the bottom edge.
        var box = Kit.Plate("kit/dialogue").Sized(1860, BoxHeight).Anchored(Anchor.Bottom, 0, BoxHeight / 2 + 14)
            .Holding(text, nameRow, NextButton().Anchored(Anchor.BottomRight, -100, 80).As(out next))
            .Node.Playing(new ScaleAnimationController { FromScale = new Vector2(0.8f), Duration = 0.25f });

        // An inner portrait stands on the box, clear of the outer one of its side once that has made room.
        var portraits = new Node("Portraits").Stretched().Add(
            Portrait("Left2", -InnerX, InnerY).Scaled(InnerScale).As(out var left2),
            Portrait("Right2", InnerX, InnerY).Scaled(InnerScale).As(out var right2),
            Portrait("Left1", -1130, 0).As(out var left1),
            Portrait("Right1", 1110, 0).As(out var right1));
        var item = Showcase(300, 300, out var itemIcon);
        var picture = Showcase(600, 600, out var pictureImage);
        var choices = Kit.Column(14);
        // The extras begin at 280 + 80 = 360, clear of the box.
        var extras = Kit.Column(20, picture, item, choices).Sized(1100, 900).Pinned(Anchor.Bottom, 0, BoxHeight + 80);
        // Aligned to the bottom, a single answer stays close to the box instead of floating at the
        // top of the 900 high column.
        extras.Require<ColumnLayout>().Alignment = Anchor.Bottom;

        // All four portraits can be in view together here, so the silent ones are made smaller and
        // tinted rather than hidden as in LogLine.
        return new Node("Line").Stretched().Add(portraits, box, extras).Attach(new DialoguePortraitsLineUI
        {
            MainGroup = nameRow.Require<RowLayout>(),
            NameMode = DialoguePortraitsLineUI.SpeakerNameMode.None,
            ScaleActive = 1.5f,
            ScaleInactive = 1.2f,
            PairOutwardShift = 70,
            ColorInactive = new Color(0.86f, 0.84f, 0.86f),
            Left1 = left1,
            Left2 = left2,
            Right1 = right1,
            Right2 = right2,
            Speaker = speaker,
            Text = text,
            ChoicesBlock = choices,
            ChoicesPrefab = ChoiceButton,
            ItemBlock = item,
            ItemIcon = itemIcon,
            ImageBlock = picture,
            ImageImage = pictureImage,
        });
    }

    private static Node LogLine()
    {
        var speaker = Kit.Heading(46).OneLine().Sized(1480, 60).Pinned(Anchor.Top, 0, -22);
        var text = Kit.Text(50).Stretched(50, 86, 50, 24);
        // Both portraits of a side share one place, which works because HideInactive is set below:
        // only the speaker's is meant to show. Without it they would overlap.
        var row = new Node("Speech").Sized(LogWidth, 280).Add(
            Kit.Plate("kit/paper").Sized(1580, 244).At(0, -10).Holding(speaker, text),
            Portrait("Left1", -950, 10).As(out var left1),
            Portrait("Left2", -950, 10).As(out var left2),
            Portrait("Right1", 950, 10).As(out var right1),
            Portrait("Right2", 950, 10).As(out var right2));
        var item = Showcase(260, 260, out var itemIcon);
        var picture = Showcase(460, 460, out var pictureImage);
        var choices = Kit.Column(14);
        var line = Kit.Column(14, row, Kit.Column(14, picture, item, choices).FlexibleWidth());

        // The component sits on the column itself, whose layout is the MainGroup; in HeadsLine
        // that is the row of the name plate.
        return line.With(new DialoguePortraitsLineUI
        {
            MainGroup = line.Require<ColumnLayout>(),
            ChangeTextAlignment = true,
            NameMode = DialoguePortraitsLineUI.SpeakerNameMode.ChangeAlignment,
            HideInactive = true,
            ScaleActive = 0.52f,
            ScaleDuration = 0,
            Left1 = left1,
            Left2 = left2,
            Right1 = right1,
            Right2 = right2,
            Speaker = speaker,
            Text = text,
            ChoicesBlock = choices,
            ChoicesPrefab = ChoiceButton,
            ItemBlock = item,
            ItemIcon = itemIcon,
            ImageBlock = picture,
            ImageImage = pictureImage,
        });
    }

    /// <summary>
    /// The button lies on the stretched node itself, so a press anywhere on the backdrop reaches
    /// it.
    /// </summary>
    private static Node Backdrop(string name, float dimming, out Button button) =>
        new Node(name).Stretched().With(new Image { Color = Palette.Shadow.WithAlpha(dimming) }, button = new Button());

    /// <summary>
    /// Starts inactive, so a slot that nobody fills shows nothing.
    /// </summary>
    private static Image Portrait(string name, float x, float y) =>
        Kit.Icon(null, 0).Named(name).Pinned(Anchor.Bottom, x, y).Inactive();

    /// <summary>
    /// Starts inactive too, as many lines have no item or picture to show.
    /// </summary>
    private static Node Showcase(float width, float height, out Image picture) =>
        Kit.Card(width, height).Holding(Kit.Icon(null, 0).Stretched(40, 36, 40, 50).As(out picture))
            .Node.Playing(new ScaleAnimationController()).Inactive();

    /// <summary>
    /// The outer node takes the press and only the picture inside it pulses, so the area to hit
    /// keeps its size.
    /// </summary>
    private static Button NextButton() => Kit.Pressable(new Node("Next").Sized(110).Add(
        Kit.Picture("locations/common/next").Node
            .Playing(new PulseLoopAnimationController { ScaleAmplitude = 0.18f, Period = 1 })));

    /// <summary>
    /// Both buttons are pinned to the same corner with the same offset and would overlap, so only
    /// one of them should be visible at a time.
    /// </summary>
    private static Node SkipButtons(out Button small, out Button big) => new Node("Skip").Stretched().Add(
        Kit.IconButton("icons/skip").Pinned(Anchor.TopRight, -50, -40).As(out small),
        Kit.Button("UI/Location/Skip", ButtonKind.Neutral).Sized(440, 130).Pinned(Anchor.TopRight, -50, -40).As(out big));
}
