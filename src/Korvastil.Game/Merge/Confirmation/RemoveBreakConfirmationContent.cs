namespace Korvastil.Game.Merge.Confirmation;

/// <summary>Shows an item that is about to be sold or removed, or a bubble that is about to be burst.</summary>
public sealed class RemoveBreakConfirmationContent : BaseConfirmationContent
{
    public required Image ItemIcon { get; init; }

    public required Node IconBack { get; init; }

    public required Node BubbleIcon { get; init; }

    public override void Setup(ConfirmationPopupModel model)
    {
        var isBubble = model.Element is { IsBubble: true };
        ShowIcon(ItemIcon, model.Element?.MergeElementConfig.ElementIcon);
        BubbleIcon.Active = isBubble;
        IconBack.Active = !isBubble;
        Bind(model);
    }
}
