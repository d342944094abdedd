/*
 * Builds HUD items in hand-picked containers through the same factory as the main HUD, then
 * answers requests for their place. It listens only after all items are placed.
 */
namespace Korvastil.Game.Hud;

public sealed record HUDCustomContainer(Node Container, IReadOnlyList<HUDPanelItemType> Items);

/// <summary>Places HUD items outside the standard containers. They have no state, and no unlock rule applies to them.</summary>
public sealed class HUDCustomContainerBuilder : InitializableMonoBehaviour
{
    private readonly Dictionary<HUDPanelItemType, HUDElement> _elements = [];

    public required IReadOnlyList<HUDCustomContainer> Containers { get; init; }

    public override void Initialize()
    {
        var factory = User.Require<HUDElementFactory>();
        foreach (var (container, items) in Containers)
        {
            foreach (var type in items)
            {
                // A type without a template is skipped. A repeated type is placed again, and
                // requests find the last one.
                if (factory.Place(type, container, Node, HUDState.None) is { } element)
                    _elements[type] = element;
            }
        }

        // Positions are settled once here, so answers need no further rebuild.
        AutoLayout.RebuildChanged();
        this.Listen<HudTargetRequestMessage>(CustomEventType.HudTargetRequest, AnswerTargetRequest);
    }

    private void AnswerTargetRequest(HudTargetRequestMessage request)
    {
        if (!request.Found && _elements.TryGetValue(request.ItemType, out var element))
            request.AnswerWith(element);
    }
}
