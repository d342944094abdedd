using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Tutorials.Visuals;

/// <summary>The step's text, beside the head of whoever says it.</summary>
public sealed class TutorialBubble : Component
{
    private Template? _headPrefab;
    private Node? _head;

    /// <summary>The part that is placed; the bubble itself unless given.</summary>
    public Node Root { get => field ?? Node; init; }

    public Label? Text { get; init; }

    public required Node HeadAnchor { get; init; }

    /// <summary>Shown only with a head to point at.</summary>
    public Node? SpeechBgCorner { get; init; }

    public Vector2 Size => Root.Size;

    public void Apply(Vector2 anchoredPosition, string text, Template? headPrefab, TutorialSettings.BubbleAnchor anchor)
    {
        var edge = anchor switch
        {
            TutorialSettings.BubbleAnchor.Top => Anchor.Top,
            TutorialSettings.BubbleAnchor.Bottom => Anchor.Bottom,
            _ => Anchor.Center,
        };
        Root.Pinned(edge, anchoredPosition.X, anchoredPosition.Y);
        Text?.Text = text;
        ShowHead(headPrefab);
    }

    /// <summary>Its rectangle in the space of another node.</summary>
    public Rect GetRect(Node space) => Rect.FromCorners(space.ToLocal(Root.WorldRect.Min), space.ToLocal(Root.WorldRect.Max));

    /// <summary>The rectangle of the speech itself, without the room kept about it for the head, in the space of another node.</summary>
    public Rect GetSpeechRect(Node space) => Text?.Node.Parent is { } plate
        ? Rect.FromCorners(space.ToLocal(plate.WorldRect.Min), space.ToLocal(plate.WorldRect.Max))
        : GetRect(space);

    public void Shift(Vector2 offset) => Root.AnchoredPosition += offset;

    private void ShowHead(Template? headPrefab)
    {
        SpeechBgCorner.SetActiveSafe(headPrefab is not null);
        if (headPrefab == _headPrefab)
            return;
        _head?.Destroy();
        _headPrefab = headPrefab;
        _head = headPrefab?.CreateNode(HeadAnchor);
    }
}
