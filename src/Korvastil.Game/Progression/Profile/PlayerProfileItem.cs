/*
 * Shows one item's picture with its selected and new marks, and passes a click to the callback
 * given to Init. A click changes no mark by itself: the owner does that through SetSelected and
 * ClearNewMarker.
 */
namespace Korvastil.Game.Progression.Profile;

/// <summary>A cell of the avatars' or the frames' grid.</summary>
public sealed class PlayerProfileItem : Component
{
    private Action<PlayerProfileItemData>? _onClick;

    public required Button Button { get; init; }
    public required Image IconImage { get; init; }
    public required Node SelectedHighlight { get; init; }
    public required Node SelectedCheckmark { get; init; }
    public required Node NewMarker { get; init; }

    /// <summary>
    /// Null until Init, and a click before then does nothing.
    /// </summary>
    public PlayerProfileItemData? Data { get; private set; }

    /// <summary>
    /// Calling it again replaces the item, the callback and the marks; the button's handler is
    /// added in OnWake, so it isn't doubled.
    /// </summary>
    public void Init(PlayerProfileItemData data, bool isSelected, bool isNew, Action<PlayerProfileItemData>? onClick)
    {
        (Data, _onClick) = (data, onClick);
        IconImage.Sprite = data.Sprite;
        NewMarker.Active = isNew;
        SetSelected(isSelected);
    }

    public void SetSelected(bool selected)
    {
        SelectedHighlight.Active = selected;
        SelectedCheckmark.Active = selected;
    }

    public void ClearNewMarker() => NewMarker.Active = false;

    protected override void OnWake() => Button.Clicked += OnClicked;

    private void OnClicked()
    {
        if (Data is not null)
            _onClick?.Invoke(Data);
    }
}
