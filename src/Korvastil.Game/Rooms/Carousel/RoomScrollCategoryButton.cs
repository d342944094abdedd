using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Game.Rooms.Carousel;

/// <summary>A tab of the carousel. It works the button on its own node.</summary>
public sealed class RoomScrollCategoryButton : Component
{
    private const float DIMMED_ALPHA = 0.35f;
    private const float SELECTED_SCALE = 1.15f;

    private Node? _selectedMarker;

    public event Action<RoomScrollCategoryButton>? Clicked;

    public RoomScrollItemCategory Category { get; private set; }

    public void Init(RoomScrollItemCategory category)
    {
        Category = category;
        Node.Get<Button>()?.Clicked += () => Clicked?.Invoke(this);
    }

    /// <param name="scale">The marker's side, in lengths of the tab's longer side.</param>
    public void SetSelectedMarker(Sprite? sprite, float scale)
    {
        if (sprite is null || _selectedMarker is not null)
            return;
        _selectedMarker = new Node("_selectedMarker")
            .With(new Image { Sprite = sprite, Fit = ImageFit.KeepAspect })
            .Sized(MathF.Max(Node.Size.X, Node.Size.Y) * scale)
            .Inactive();
        Node.Add(_selectedMarker);
        _selectedMarker.MoveToBack();
    }

    /// <param name="hasCompatible">Whether it lists anything that suits the selected zone.</param>
    public void SetState(bool selected, bool hasCompatible)
    {
        Node.Scaled(selected ? SELECTED_SCALE : 1);
        _selectedMarker?.Active = selected;
        Node.GetOrAttach<OpacityGroup>().Alpha = hasCompatible ? 1 : DIMMED_ALPHA;
    }
}
