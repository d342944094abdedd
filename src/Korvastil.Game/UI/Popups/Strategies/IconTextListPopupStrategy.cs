/*
 * Fills a list popup with one item per data entry, in order, each created from the config's item
 * template inside the popup's container.
 */
namespace Korvastil.Game.UI.Popups.Strategies;

public sealed class IconTextListPopupStrategy : PopupStrategyBase<IconTextListPopup, IconTextListPopupData>
{
    public override PopupType Type => PopupType.IconTextList;

    protected override void Decorate(IconTextListPopup content, IconTextListPopupData data, PopupConfig config)
    {
        foreach (var item in data.Items)
            config.IconTextListItemPrefab.Create(content.ItemsContainer).Set(item.Icon, item.Text);
    }
}
