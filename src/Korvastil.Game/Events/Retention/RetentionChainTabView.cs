/*
 * Shows one tab for a line and, when clicked, raises OnClick with itself so that the listener can
 * read Track; the marker changes only through SetSelected.
 */
namespace Korvastil.Game.Events.Retention;

public sealed class RetentionChainTabView : Component
{
    public event Action<RetentionChainTabView>? OnClick;

    public required Button Button { get; init; }

    public required Node SelectedMarker { get; init; }

    public required Label TabText { get; init; }

    public int Track { get; private set; }

    public void SetVisible(bool visible) => Node.Active = visible;

    public void Bind(int track, string name)
    {
        Track = track;
        TabText.Text = name;
    }

    public void SetSelected(bool selected) => SelectedMarker.Active = selected;

    protected override void OnWake() => Button.Clicked += () => OnClick?.Invoke(this);
}
