/*
 * Flips a cheat on a click and then reads the state back, so the label and tint follow what the
 * cheat reports and not what was asked for.
 */
namespace Korvastil.Game.Cheats.Overlay;

/// <summary>A button that flips a cheat, and shows the state that the cheat then reports.</summary>
public sealed class ToggleRow(Entry entry) : Component
{
    /// <summary>
    /// The state last shown. It stands in for the state of an entry that has no ToggleState, so
    /// clicks on such a row still alternate.
    /// </summary>
    private bool _isOn;

    public required Button Button { get; init; }

    public required Label Label { get; init; }

    protected override void OnWake()
    {
        Button.Clicked += Flip;
        Show(ReadState(withoutGetter: false));
    }

    private bool ReadState(bool withoutGetter) =>
        entry.ToggleState is null ? withoutGetter : CheatPanelScreen.Read(entry.ToggleState);

    private void Flip()
    {
        var next = !ReadState(withoutGetter: _isOn);
        CheatPanelScreen.InvokeEntryCallback(() => entry.Toggle?.Invoke(next));
        Show(ReadState(withoutGetter: next));
    }

    private void Show(bool isOn)
    {
        _isOn = isOn;
        Label.Text = $"{(isOn ? "[X]" : "[  ]")}  {entry.Label}";
        Button.TintTarget?.Color = isOn ? CheatKit.ToggleOnBg : CheatKit.ButtonBg;
    }
}
