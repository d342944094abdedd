namespace Korvastil.Game.Cheats.Overlay;

/// <summary>A value or a warning, which is read again after every cheat that is used.</summary>
public sealed class LiveTextRow(Entry entry) : Component
{
    private const string NO_VALUE = "-";

    public required Label Text { get; init; }

    public bool HideWhenEmpty { get; init; }

    public void Refresh()
    {
        var text = CheatPanelScreen.Read(entry.Text) ?? "";
        Text.Text = text.Length > 0 ? text : NO_VALUE;
        Node.Active = text.Length > 0 || !HideWhenEmpty;
    }
}
