/*
 * Fills a confirmation popup with pictures of the tool, its target and the result, then leaves the
 * rest of the model to Bind.
 */
namespace Korvastil.Game.Merge.Confirmation;

/// <summary>Shows a special item, its target and what will come of the two.</summary>
public sealed class SpecItemConfirmationContent : BaseConfirmationContent
{
    public required Image ToolIcon { get; init; }

    public required Image TargetItemIcon { get; init; }

    public required Image ResultItemIcon { get; init; }

    public required Node X2Badge { get; init; }

    public override void Setup(ConfirmationPopupModel model)
    {
        // Any other kind of model gives null here, so the tool and result icons get null and the
        // badge is off.
        var use = model as SpecItemConfirmationPopupModel;
        ShowIcon(TargetItemIcon, model.Element?.MergeElementConfig.ElementIcon);
        ShowIcon(ToolIcon, use?.ToolElement?.MergeElementConfig.ElementIcon);
        ShowIcon(ResultItemIcon, use?.ResultConfig?.ElementIcon);
        X2Badge.Active = use?.PopupType == ConfirmationPopupType.Cut;
        Bind(model);
    }
}
