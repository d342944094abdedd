/*
 * Runs the choice between the slots and the rest of the game. A slot's message stores the item in
 * the model and reveals the pick button; picking sends GetMergeItem and closes the window.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Merge.Selector;

public sealed class GeneratedItemsSelectionPresenter : Presenter<GeneratedItemsSelectionWindow, GeneratedItemsSelectionModel>
{
    protected override void OnInitialize(GeneratedItemsSelectionWindow view)
    {
        view.SwitchPickButton(false);
        InitSelectorItems();
        var chest = User.Require<ConfigsService>().GetMergeElementConfig(Model.ItemName);
        view.ItemNameText.Localized(chest?.NameTerm ?? "", fallback: Model.ItemName);
        view.PickButton.Clicked += OnPickItem;
        view.CloseButton.Clicked += OnCloseClick;
        Subscriptions.Listen<MergeItemSelectMessage>(CustomEventType.SelectMergeItem, OnItemSelected);
    }

    private void InitSelectorItems()
    {
        // Stops at the shorter list: surplus items are not shown, and surplus slots stay empty.
        for (var i = 0; i < Math.Min(Model.Items.Count, View.Selectors.Count); i++)
            View.Selectors[i].SetItem(Model.Items[i].Element, i);
    }

    private void OnItemSelected(MergeItemSelectMessage message)
    {
        Model.SelectedItem = message.Item;
        View.SwitchPickButton(true);
        foreach (var (index, slot) in View.Selectors.Index())
        {
            // Compares places, not items, so two slots with the same item are still told apart.
            if (index != message.Index)
                slot.UnSelect();
        }
    }

    private void OnPickItem()
    {
        if (Model.SelectedItem is not { } item)
            return;
        Bus.Send(CustomEventType.GetMergeItem, new MergeItemGetMessage { Item = item });
        OnCloseClick();
    }

    private void OnCloseClick()
    {
        // Clearing the choice also makes a second tap on the pick button send nothing.
        Model.SelectedItem = null;
        View.CloseWindow();
    }
}
