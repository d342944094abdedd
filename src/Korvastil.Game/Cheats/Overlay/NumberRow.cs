using System.Globalization;

namespace Korvastil.Game.Cheats.Overlay;

/// <summary>Reports every whole number as it is typed, and shows the cheat's own value again when the editing ends.</summary>
public sealed class NumberRow(Entry entry) : Component
{
    public required TextField Input { get; init; }

    protected override void OnWake()
    {
        ShowValue();
        Input.ValueChanged += OnTextChanged;
        Input.EditEnded += _ => ShowValue();
    }

    private void ShowValue() =>
        Input.SetTextWithoutNotify(CheatPanelScreen.Read(entry.NumberValue).ToString(CultureInfo.InvariantCulture));

    private void OnTextChanged(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
            CheatPanelScreen.InvokeEntryCallback(() => entry.NumberChanged?.Invoke(value));
    }
}
