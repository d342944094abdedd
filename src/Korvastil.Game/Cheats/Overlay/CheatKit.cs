/*
 * Supplies the building blocks from which the panel's frame and rows are put together. Box is the
 * base: Button puts a centred label in one and makes it pressable, and Input puts a clipped text
 * field in one. FieldRow lays its children side by side and VerticalList stacks them, both with
 * the same spacing.
 */
namespace Korvastil.Game.Cheats.Overlay;

/// <summary>The cheat panel's plain look. It uses no art, so that it works whatever state the content is in.</summary>
internal static class CheatKit
{
    public const float RowHeight = 96;
    public const float Spacing = 12;
    public const float ButtonFontSize = 34;
    public const float INPUT_FONT_SIZE = 30;
    public const float INPUT_PADDING = 20;

    public static readonly Color Backdrop = new(0.05f, 0.05f, 0.07f, 0.94f);
    public static readonly Color PanelBg = new(0.09f, 0.10f, 0.13f);
    public static readonly Color HeaderBg = new(0.12f, 0.13f, 0.18f);
    public static readonly Color ButtonBg = new(0.20f, 0.34f, 0.55f);
    public static readonly Color ToggleOnBg = new(0.20f, 0.55f, 0.34f);
    public static readonly Color SectionBg = new(0.16f, 0.17f, 0.22f);
    public static readonly Color SectionText = new(0.70f, 0.80f, 1);
    public static readonly Color CloseBg = new(0.60f, 0.20f, 0.20f);
    public static readonly Color RenameBg = new(0.32f, 0.36f, 0.45f);
    public static readonly Color DropdownOptionBg = new(0.24f, 0.27f, 0.36f);
    public static readonly Color WarningText = new(1, 0.45f, 0.40f);

    private const float EDITABLE_ROW_MIN_FONT_SIZE = 18;
    private const float ButtonPadding = 20;

    /// <summary>
    /// Catches input, so that a tap on a box doesn't reach what lies under it.
    /// </summary>
    public static Image Box(string name, Color color) => new Node(name).Attach(new Image { Color = color, CatchesInput = true });

    /// <summary>One white line, aligned left, that ends in an ellipsis when it is too long.</summary>
    public static Label Text(string text, float size) => new Node("Text").Attach(
        new Label { Text = text, FontSize = size, Alignment = Anchor.Left, Wraps = false, Overflow = TextOverflow.Ellipsis });

    /// <summary>
    /// Lets the font shrink from the given size down to 18 when the text is too long for its space.
    /// Below that, the label's own overflow rule applies.
    /// </summary>
    public static Label ShrinkToFit(this Label label, float largestSize)
    {
        label.FontSize = largestSize;
        label.MinFontSize = EDITABLE_ROW_MIN_FONT_SIZE;
        return label;
    }

    public static Button Button(string text, Color color, out Label label)
    {
        // Keeps the text 20 units clear of the left and right edges.
        label = Text(text, ButtonFontSize).Aligned(Anchor.Center).Stretched(ButtonPadding, 0, ButtonPadding, 0);
        // The width of 0 is a placeholder: a VerticalList stretches its children to its own width,
        // and other parents need a width set by the caller.
        return Pressable(Box("Button", color).Sized(0, RowHeight).Holding(label));
    }

    /// <summary>
    /// The button goes on the box's own node and tints that box, so the image can later be found
    /// next to the button.
    /// </summary>
    public static Button Pressable(Image box) => box.Node.Attach(new Button { TintTarget = box });

    public static TextField Input()
    {
        var text = Text("", INPUT_FONT_SIZE).Stretched();
        // The mask cuts off text that is longer than the field, inside the padding.
        var viewport = new Node("Viewport").Stretched(INPUT_PADDING, 0, INPUT_PADDING, 0).With(new RectMask()).Add(text);
        return Box("Input", SectionBg).Node.Add(viewport).Attach(new TextField { Label = text });
    }

    /// <summary>
    /// Children are stretched to the row's height but not in width, so one that should fill the
    /// rest needs a flexible width.
    /// </summary>
    public static Node FieldRow(string name, params ReadOnlySpan<Node?> children) =>
        new Node(name).Sized(0, RowHeight).With(new RowLayout { Spacing = Spacing, StretchHeight = true }).Add(children);

    public static Node VerticalList(string name, Padding padding = default) =>
        new Node(name).With(new ColumnLayout { Spacing = Spacing, Padding = padding, StretchWidth = true });
}
