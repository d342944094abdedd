namespace Korvastil.Game.Hud;

/// <summary>Asks where a HUD item is. The first HUD that holds one fills in the answer during the dispatch.</summary>
public sealed class HudTargetRequestMessage
{
    public HUDPanelItemType ItemType { get; init; }

    public bool Found { get; set; }

    public Vector2 ScreenPosition { get; set; }

    public HUDElement? Element { get; set; }

    /// <summary>Sends the request, and returns it with its answer.</summary>
    public static HudTargetRequestMessage Ask(HUDPanelItemType itemType) =>
        Bus.Send(CustomEventType.HudTargetRequest, new HudTargetRequestMessage { ItemType = itemType });

    internal void AnswerWith(HUDElement element)
    {
        Element = element;
        Found = true;
        ScreenPosition = element.PointTarget.ScreenRect.Center;
    }
}
