namespace Korvastil.Game.Merge.ItemViews;

/// <summary>An item's picture. It fills whatever it is put in.</summary>
public sealed class BoardElementIcon : Component
{
    public required Image Image { get; init; }

    public static BoardElementIcon Create(Sprite sprite)
    {
        var node = new Node("Icon").Stretched();
        var image = node.Attach(new Image { Sprite = sprite, Fit = ImageFit.KeepAspect });
        return node.Attach(new BoardElementIcon { Image = image });
    }
}
