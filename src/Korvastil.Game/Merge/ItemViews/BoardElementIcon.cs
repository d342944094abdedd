namespace Korvastil.Game.Merge.ItemViews;

/// <summary>An item's picture. It fills whatever it is put in.</summary>
public sealed class BoardElementIcon : Component
{
    public required Image Image { get; init; }

    public static BoardElementIcon Create(Sprite sprite)
    {
        var node = new Node("Icon").Stretched();
        return node.Attach(new BoardElementIcon { Image = node.Attach(new Image { Sprite = sprite, Fit = ImageFit.KeepAspect }) });
    }
}
