/*
 * Creates the popup from the config's template for Type, then has the subclass fill it through
 * Decorate. The template must yield a TContent and the data must be a TData, or the casts throw.
 */
namespace Korvastil.Game.UI.Popups.Strategies;

public abstract class PopupStrategyBase<TContent, TData> : IPopupStrategy where TContent : BasePopup where TData : PopupData
{
    public abstract PopupType Type { get; }

    public BasePopup CreateContent(PopupConfig config, Node parent, PopupData data)
    {
        var template = config.GetPrefab(Type) ?? throw new InvalidOperationException($"{config} has no {Type} popup.");
        var content = (TContent)template.Create(parent);
        Decorate(content, (TData)data, config);
        return content;
    }

    protected abstract void Decorate(TContent content, TData data, PopupConfig config);
}
