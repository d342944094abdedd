using Korvastil.Game.Cheats.Overlay;

namespace Korvastil.Game.Cheats;

/// <summary>
/// The testers' panel. Any feature may register cheats at any time; they are shown by category, in the order they came.
/// </summary>
public static class CheatPanel
{
    public static Config Settings => State.Settings;

    public static IReadOnlyList<Entry> Entries => State.Entries;

    /// <summary>Null until the panel is first opened.</summary>
    internal static CheatPanelScreen? ActiveScreen
    {
        get => State.ActiveScreen.OrNull();
        set => State.ActiveScreen = value;
    }

    private static Statics State => App.State<Statics>();

    public static void AddButton(string label, Action? click) => AddButton(null, label, click);

    public static void AddButton(string? category, string label, Action? click) =>
        Add(new Entry(EntryKind.Button, category, label) { Click = click });

    public static void AddToggle(string label, Func<bool>? getState, Action<bool>? change) =>
        AddToggle(null, label, getState, change);

    public static void AddToggle(string? category, string label, Func<bool>? getState, Action<bool>? change) =>
        Add(new Entry(EntryKind.Toggle, category, label) { ToggleState = getState, Toggle = change });

    /// <param name="argument">The row's key, which every callback gets first.</param>
    /// <param name="rename">Also gets the name that was entered.</param>
    public static void AddEditableButton(
        string? category,
        string label,
        string argument,
        Action<string> click,
        Action<string, string> rename,
        Action<string> delete) =>
        Add(new Entry(EntryKind.EditableButton, category, label)
        {
            Argument = argument,
            ArgumentClick = click,
            Rename = rename,
            Delete = delete,
        });

    public static void AddNumberField(string? category, string label, Func<int> getValue, Action<int> change) =>
        Add(new Entry(EntryKind.NumberField, category, label) { NumberValue = getValue, NumberChanged = change });

    /// <param name="getOptions">Read whenever the panel is rebuilt.</param>
    public static void AddDropdown(
        string? category,
        string label,
        Func<IEnumerable<string>?> getOptions,
        Func<string, string> getOptionLabel,
        Func<string?> getSelected,
        Action<string> select) =>
        Add(new Entry(EntryKind.Dropdown, category, label)
        {
            Arguments = getOptions,
            ArgumentLabel = getOptionLabel,
            SelectedArgument = getSelected,
            ArgumentClick = select,
        });

    /// <param name="getText">Read again after every cheat that is used.</param>
    public static void AddValueField(string? category, string label, Func<string?> getText) =>
        Add(new Entry(EntryKind.ValueField, category, label) { Text = getText });

    /// <param name="getText">Read again after every cheat that is used; while it is empty, the row is hidden.</param>
    public static void AddWarning(string? category, Func<string?> getText) =>
        Add(new Entry(EntryKind.Warning, category) { Text = getText });

    public static void RemoveEditableButtons(string? category)
    {
        State.Entries.RemoveAll(entry => entry.Kind == EntryKind.EditableButton && entry.Category == category);
        RefreshIfVisible();
    }

    public static void Clear()
    {
        State.Entries.Clear();
        RefreshIfVisible();
    }

    public static void Open() => CheatPanelController.Instance?.Open();

    public static void Close() => CheatPanelController.Instance?.Close();

    public static void Toggle() => CheatPanelController.Instance?.Toggle();

    internal static void RefreshIfVisible()
    {
        if (ActiveScreen is { IsVisible: true } screen)
            screen.Rebuild();
    }

    private static void Add(Entry entry)
    {
        State.Entries.Add(entry);
        RefreshIfVisible();
    }

    private sealed class Statics
    {
        public Config Settings { get; } = new();
        public List<Entry> Entries { get; } = [];
        public CheatPanelScreen? ActiveScreen { get; set; }
    }
}
