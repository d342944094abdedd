using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.ItemViews;

public interface IBoardElementView : IView
{
    /// <summary>Holds the icon.</summary>
    Node ElementContainer { get; }

    OpacityGroup CanvasGroup { get; }

    GameAnimationControllerBase? AnimationController { get; }

    Node BubbleRect { get; }

    void Lock(ElementLockState state);

    void ResetState();

    void SetElementIcon(BoardElementIcon icon);

    /// <summary>Shows or hides the tick of an item that an order wants.</summary>
    void OnOrderProgressUpdated(bool isReady);
}
