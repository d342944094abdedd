using Korvastil.Engine.Input;

namespace Korvastil.Game.UI.Common;

/// <summary>Turns clicks on the link tags of the label on its node into an event with the link's id.</summary>
public sealed class TextLinkHandler : Component, IPointerClickHandler
{
    public event Action<string>? LinkClicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Require<Label>().LinkAt(pointer.Position) is { } id)
            LinkClicked?.Invoke(id);
    }

    protected override void OnWake() => Node.Require<Label>().CatchesInput = true;
}
