/*
 * Shows one item on offer and reports a tap on it. Select marks its own slot and sends the item
 * with its index; the presenter answers by clearing the marks of the others.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Selector;

/// <summary>One slot of the selector window.</summary>
public sealed class GeneratedItemSelector : Component
{
    private MergeElementConfig? _item;
    private int _index;

    public required Image ImgItem { get; init; }

    public required Node CheckMark { get; init; }

    public required Button ButtonSelect { get; init; }

    public void SetItem(MergeElementConfig item, int index)
    {
        (_item, _index) = (item, index);
        ImgItem.Sprite = item.ElementIcon;
        ImgItem.Node.Active = true;
    }

    public void Select()
    {
        // A slot that was given no item, as when a chest offers fewer than there are slots,
        // ignores the tap.
        if (_item is null)
            return;
        CheckMark.Active = true;
        Bus.Send(CustomEventType.SelectMergeItem, new MergeItemSelectMessage { Item = _item, Index = _index });
    }

    public void UnSelect() => CheckMark.Active = false;

    protected override void OnWake()
    {
        UnSelect();
        ButtonSelect.Clicked += Select;
    }
}
