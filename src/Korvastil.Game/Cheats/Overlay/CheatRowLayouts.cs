/*
 * Turns an entry into the node of its row. Create picks a builder by the entry's kind; the builder
 * assembles CheatKit parts and, except for a plain button, attaches a row component that holds the
 * entry and handles its behaviour. CheatPanelScreen calls Create for each entry on every rebuild,
 * so rows keep no state from one rebuild to the next.
 */
using static Korvastil.Game.Cheats.Overlay.CheatKit;

namespace Korvastil.Game.Cheats.Overlay;

internal static class CheatRowLayouts
{
    private const string RENAME_LABEL = "Rename";
    private const float ROW_ACTION_BUTTON_WIDTH = 130;
    private const float ROW_ACTION_MAX_FONT_SIZE = 24;
    private const float NUMBER_INPUT_WIDTH = 160;
    private const float DROPDOWN_ARROW_WIDTH = 70;

    /// <summary>
    /// A new kind needs its own case here, or it falls through to a plain button that uses only
    /// Click.
    /// </summary>
    public static Node Create(Entry entry) => entry.Kind switch
    {
        EntryKind.Toggle => Toggle(entry),
        EntryKind.EditableButton => Editable(entry),
        EntryKind.NumberField => Number(entry),
        EntryKind.Dropdown => Dropdown(entry),
        EntryKind.ValueField => Value(entry),
        EntryKind.Warning => Warning(entry),
        _ => PlainButton(entry),
    };

    private static Node PlainButton(Entry entry)
    {
        var button = Button(entry.Label, ButtonBg, out _);
        // Goes through InvokeEntryCallback, so that a failing cheat is logged and the live rows
        // are read again.
        button.Clicked += () => CheatPanelScreen.InvokeEntryCallback(entry.Click);
        return button;
    }

    private static Node Toggle(Entry entry)
    {
        var button = Button(entry.Label, ButtonBg, out var label);
        return button.With(new ToggleRow(entry) { Button = button, Label = label });
    }

    private static Node Editable(Entry entry)
    {
        var main = Button(entry.Label, ButtonBg, out var name);
        name.ShrinkToFit(ButtonFontSize);
        var input = Input();
        var rename = RowAction(RENAME_LABEL, RenameBg, out _);
        var delete = RowAction(EditableRow.DELETE_LABEL, CloseBg, out var deleteLabel);
        // The input starts inactive in the slot next to the main button. EditableRow shows only
        // one of the two at a time, so either gets the free width.
        return FieldRow("EditableRow", main.Node.FlexibleWidth(), input.Node.FlexibleWidth().Inactive(), rename, delete)
            .With(new EditableRow(entry)
            {
                MainButton = main,
                NameInput = input,
                RenameButton = rename,
                DeleteButton = delete,
                DeleteLabel = deleteLabel,
            });
    }

    private static Node Number(Entry entry)
    {
        var input = Input().Sized(NUMBER_INPUT_WIDTH, RowHeight);
        input.IntegerOnly = true;
        return FieldRow("NumberRow", FieldLabel(entry), input).With(new NumberRow(entry) { Input = input });
    }

    private static Node Dropdown(Entry entry)
    {
        // The right inset is the arrow's width, so a long value ends before the arrow.
        var value = Text("", INPUT_FONT_SIZE).Stretched(INPUT_PADDING, 0, DROPDOWN_ARROW_WIDTH, 0);
        var arrow = Text("", INPUT_FONT_SIZE).Aligned(Anchor.Center).Tinted(SectionText)
            .Sized(DROPDOWN_ARROW_WIDTH, RowHeight).Pinned(Anchor.Right);
        var field = Pressable(Box("Field", SectionBg).Holding(value, arrow));
        var options = VerticalList("Options");
        var row = new DropdownRow(entry) { Field = field, ValueLabel = value, ArrowLabel = arrow, Options = options };

        // ToArray runs inside Read, so that a lazy sequence is enumerated there too: if it fails
        // midway, that is logged and the list stays empty, and the rest of the panel is still
        // built.
        foreach (var option in CheatPanelScreen.Read(() => entry.Arguments?.Invoke()?.ToArray()) ?? [])
        {
            var button = Button(row.LabelOf(option), DropdownOptionBg, out var label);
            label.Aligned(Anchor.Left);
            row.AddOption(option, button);
        }

        var header = FieldRow("Header", Text(entry.Label, ButtonFontSize), field.Node.FlexibleWidth());
        // The row is attached last, when its options are already in place, so that its first
        // update on waking can colour them.
        return VerticalList("DropdownRow").Add(header, options).With(row);
    }

    private static Node Value(Entry entry)
    {
        var text = Text("", INPUT_FONT_SIZE).Stretched(INPUT_PADDING, 0, INPUT_PADDING, 0);
        // The live component must sit on the node that is returned, as Rebuild looks for it there
        // to keep the text up to date. The text starts empty and is filled at the end of the
        // rebuild.
        return FieldRow("ValueRow", FieldLabel(entry), Box("Value", SectionBg).Sized(NUMBER_INPUT_WIDTH, RowHeight).Holding(text))
            .With(new LiveTextRow(entry) { Text = text });
    }

    private static Node Warning(Entry entry)
    {
        var text = Text("", ButtonFontSize).Tinted(WarningText);
        // Text gives a single line that is cut short; a warning has to be readable in full.
        text.Wraps = true;
        return text.With(new LiveTextRow(entry) { Text = text, HideWhenEmpty = true });
    }

    private static Node FieldLabel(Entry entry) => Text(entry.Label, ButtonFontSize).Node.FlexibleWidth();

    /// <summary>
    /// Hands out the label because the delete button's text changes while it waits for
    /// confirmation.
    /// </summary>
    private static Button RowAction(string text, Color color, out Label label)
    {
        var button = Button(text, color, out label).Sized(ROW_ACTION_BUTTON_WIDTH, RowHeight);
        label.ShrinkToFit(ROW_ACTION_MAX_FONT_SIZE);
        return button;
    }
}
