/*
 * Carries a cheat from its registration to its row: the kind picks the row's layout, and the
 * delegates are called only when that row is built, refreshed or used.
 */
namespace Korvastil.Game.Cheats;

public enum EntryKind
{
    Button = 0,
    Toggle = 1,
    EditableButton = 2,
    NumberField = 3,
    Dropdown = 4,
    ValueField = 5,
    Warning = 6,
}

/// <summary>One registered cheat. Each kind uses only the members that its method on <see cref="CheatPanel"/> sets.</summary>
public sealed record Entry(EntryKind Kind, string? Category, string Label = "")
{
    public Action? Click { get; init; }
    public Action<bool>? Toggle { get; init; }
    public Func<bool>? ToggleState { get; init; }
    public string Argument { get; init; } = "";
    /// <summary>
    /// Gets Argument from an editable button, but the chosen option from a dropdown.
    /// </summary>
    public Action<string>? ArgumentClick { get; init; }
    public Action<string, string>? Rename { get; init; }
    public Action<string>? Delete { get; init; }
    public Func<int>? NumberValue { get; init; }
    public Action<int>? NumberChanged { get; init; }
    /// <summary>
    /// Null, or a null result, gives a dropdown without options.
    /// </summary>
    public Func<IEnumerable<string>?>? Arguments { get; init; }
    public Func<string, string>? ArgumentLabel { get; init; }
    public Func<string?>? SelectedArgument { get; init; }
    public Func<string?>? Text { get; init; }
}
