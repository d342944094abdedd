/*
 * Draws the customer and two rows of slots made from one prefab. The first row comes from the
 * order's lines, the second from the elements that the question already lists, so the stash itself
 * is not searched here.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Confirmation;

/// <summary>Shows an order, and which of its items would come out of the stash.</summary>
public sealed class InventoryConfirmationContent : BaseConfirmationContent
{
    public required Image CharacterIcon { get; init; }

    public required Node OrderItemsContainer { get; init; }

    public required Node InventoryItemsContainer { get; init; }

    private static ConfigsService Configs => User.Require<ConfigsService>();

    public override void Setup(ConfirmationPopupModel model)
    {
        if (model is not InventoryConfirmationPopupModel { Order: var order } question)
            return;

        Configs.CharactersConfig.GetCharacter(order.CustomerId, out var customer);
        ShowIcon(CharacterIcon, customer?.HeadIcon);
        // One slot for each piece, not for each line: a line with an amount of 3 adds three slots.
        foreach (var id in order.Items.SelectMany(line => Enumerable.Repeat(line.ElementId, line.Amount)))
            AddSlot(OrderItemsContainer, Configs.GetMergeElementConfig(id));
        foreach (var element in question.InventoryElements)
            AddSlot(InventoryItemsContainer, element.MergeElementConfig);
        Bind(model);
    }

    /// <summary>
    /// An id that has no config still gets a slot, with a null icon, so the number of slots matches
    /// the order.
    /// </summary>
    private static void AddSlot(Node container, MergeElementConfig? item)
    {
        var slot = Configs.OrdersConfig.OrderItemSlotPrefab.Create(container);
        slot.Init(item?.ElementIcon);
        slot.UpdateCompletionCheckmark(false);
    }
}
