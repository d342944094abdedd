namespace Korvastil.Game.UI.Common;

/// <summary>Keeps a backdrop at its drawn size, so that it lines up with the layout, unless the screen would show past it.</summary>
public sealed class BackdropCover(Node picture) : Component
{
    protected override void OnEnable() => OnResized();

    protected override void OnResized()
    {
        var needed = Node.Size / picture.Size;
        picture.Scaled(MathF.Max(1, MathF.Max(needed.X, needed.Y)));
    }
}
