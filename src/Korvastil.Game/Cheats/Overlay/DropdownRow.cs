/*
 * Keeps the field, the arrow and the option colours in step with the cheat's own selection, which
 * is read again on each fold or unfold and not stored here. CheatRowLayouts adds the options
 * before the row wakes.
 */
namespace Korvastil.Game.Cheats.Overlay;

/// <summary>A field that shows the selected option, above a list of all the options that folds away.</summary>
public sealed class DropdownRow(Entry entry) : Component
{
    private const string EXPANDED_ARROW = "▲";
    private const string COLLAPSED_ARROW = "▼";
    private const string NOTHING_SELECTED = "-";

    private readonly Dictionary<string, Image> _optionBackgrounds = [];

    public required Button Field { get; init; }
    public required Label ValueLabel { get; init; }
    public required Label ArrowLabel { get; init; }
    public required Node Options { get; init; }

    /// <summary>
    /// Falls back to the raw option when the cheat's label getter is missing, fails or returns
    /// null.
    /// </summary>
    public string LabelOf(string option) => CheatPanelScreen.Read(() => entry.ArgumentLabel?.Invoke(option)) ?? option;

    public void AddOption(string option, Button button)
    {
        Options.Add(button.With(new ArgumentButton(entry, option)));
        _optionBackgrounds[option] = button.Node.Require<Image>();
        button.Clicked += button.Node.Require<ArgumentButton>().Choose;
        // Subscribed after Choose, so the selection has already changed when folding the list
        // reads it again.
        button.Clicked += () => SetExpanded(false);
    }

    protected override void OnWake()
    {
        Field.Clicked += () => SetExpanded(!Options.Active);
        SetExpanded(false);
    }

    private void SetExpanded(bool expanded)
    {
        var selected = CheatPanelScreen.Read(entry.SelectedArgument);
        Options.Active = expanded;
        ArrowLabel.Text = expanded ? EXPANDED_ARROW : COLLAPSED_ARROW;
        ValueLabel.Text = selected is null ? NOTHING_SELECTED : LabelOf(selected);
        // When nothing is selected, or the selection isn't listed, no option is highlighted.
        foreach (var (option, background) in _optionBackgrounds)
            background.Color = option == selected ? CheatKit.ToggleOnBg : CheatKit.DropdownOptionBg;
    }
}
