namespace Korvastil.Game.Hud;

/// <summary>The templates of the HUD's items. Each is found by the type that its element reports.</summary>
public sealed class HUDElementsConfig : Asset
{
    private readonly Dictionary<HUDPanelItemType, Template<HUDElement>> _elements = [];

    public IReadOnlyList<Template<HUDElement>?> Elements { get; init; } = [];

    public Template<HUDElement>? Get(HUDPanelItemType type)
    {
        if (_elements.Count == 0)
            BuildMap();
        return _elements.GetValueOrDefault(type);
    }

    private void BuildMap()
    {
        foreach (var template in Elements)
        {
            if (template is null)
            {
                Log.Warning("HUDElementsConfig: null entry in elements list");
                continue;
            }

            // Outside a scene the tree is inert, and is simply dropped.
            var type = template.Create().ItemType;
            if (!_elements.TryAdd(type, template))
                Log.Warning($"HUDElementsConfig: duplicate type {type}, keeping first");
        }
    }
}
