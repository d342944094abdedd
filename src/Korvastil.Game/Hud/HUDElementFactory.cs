namespace Korvastil.Game.Hud;

public sealed class HUDElementFactory
{
    public HUDElementFactory()
    {
        Config = Assets.Find<HUDGeneralConfig>(HUDGeneralConfig.Path);
        if (Config is null)
            Log.Error("HUDGeneralConfig not found");
    }

    public HUDGeneralConfig? Config { get; }

    /// <summary>A new item without a parent; null when the type has no template.</summary>
    public HUDElement? Get(HUDPanelItemType type) => Config?.ElementsConfig.Get(type)?.Create();

    /// <summary>A new item at the end of a container, drawn for the first time; null when the type has no template.</summary>
    internal HUDElement? Place(HUDPanelItemType type, Node container, Node hudRoot, HUDState state)
    {
        if (Get(type) is not { } element)
            return null;
        element.SetHUDRoot(hudRoot);
        element.SetState(state);
        container.Add(element.Scaled(1));
        element.UpdateView();
        return element;
    }
}
