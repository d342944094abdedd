namespace Korvastil.Game.UI.Windows;

/// <summary>What a window animation may move.</summary>
public interface IWindowView
{
    OpacityGroup CanvasGroup { get; }

    Node RectTransform { get; }
}

public readonly record struct WindowView(OpacityGroup CanvasGroup, Node RectTransform) : IWindowView;
