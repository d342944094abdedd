/*
 * Offers the info button for any selected element, as OnSetup accepts them all. A click opens the
 * info window with the element's config directly, where the base class would send an action
 * request.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Actions;
using Korvastil.Game.Merge.ElementInfo;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.InfoPanel;

public sealed class ElementInfoController : ElementBaseController
{
    public override HUDPanelItemType ItemType => HUDPanelItemType.ItemInfoButton;

    protected override ElementActionType ActionType => ElementActionType.Info;

    protected override bool OnSetup(BoardElement element) => true;

    protected override void OnActionButtonClick() =>
        User.Require<WindowManager>().Open(new ElementInfoWindowModel { Config = SelectedElement?.MergeElementConfig });
}
