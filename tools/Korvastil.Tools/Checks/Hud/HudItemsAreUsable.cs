/*
 * Checks each HUD config in two steps. It first lists the item types that the templates provide
 * and looks for duplicates and for states without settings. Then it takes each state's settings,
 * pools the items of all containers, and compares them with the templates and with the items that
 * Needed lists for that state.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Hud;

namespace Korvastil.Tools.Checks.Hud;

/// <summary>Every HUD state has a layout, and every item in one has a single template and a single place.</summary>
public sealed class HudItemsAreUsable : IContentRule
{
    /// <summary>
    /// The least that each state must show. Its keys are also the states that must have settings,
    /// so adding a state here makes both checks apply to it.
    /// </summary>
    private static readonly Dictionary<HUDState, HUDPanelItemType[]> Needed = new()
    {
        [HUDState.Core] =
        [
            HUDPanelItemType.CurrencyEnergy, HUDPanelItemType.CurrencyCoin, HUDPanelItemType.ChangeStateToLocation,
            HUDPanelItemType.ItemInfo, HUDPanelItemType.ItemSkipButton, HUDPanelItemType.ItemsPoolButton,
        ],
        [HUDState.Main] = [HUDPanelItemType.CurrencyCoin, HUDPanelItemType.UserProfile, HUDPanelItemType.ChangeStateToMerge],
        [HUDState.Room] = [HUDPanelItemType.RoomCloseButton, HUDPanelItemType.RoomCollectionButton, HUDPanelItemType.RoomScroll],
    };

    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from config in content.All<HUDGeneralConfig>()
        from problem in ProblemsOf(config.Value)
        select config.Place.Fault(problem);

    private static IEnumerable<string> ProblemsOf(HUDGeneralConfig config)
    {
        // An item's type is known only to the node that its template creates, so each template is
        // instantiated. A missing template, or a node without a HUDElement, leaves a null in the
        // list.
        var templates = config.ElementsConfig.Elements
            .Select(template => template?.CreateNode().Get<HUDElement>()?.ItemType).ToList();
        // OfType drops the nulls, so two broken templates aren't taken for duplicates of each
        // other.
        foreach (var (type, _) in templates.OfType<HUDPanelItemType>().CountBy(type => type).Where(type => type.Value > 1))
            yield return $"{type} has more than one template.";
        foreach (var state in Needed.Keys.Where(state => config.GetSettings(state) is null))
            yield return $"The state {state} has no settings.";

        foreach (var settings in config.Settings)
        {
            var state = settings.InitialState;
            // The containers are pooled, and one without a list counts as empty. An item that
            // stands once in each of two containers therefore counts as placed twice.
            var items = Enum.GetValues<ContainerHudType>().SelectMany(container => settings.GetList(container) ?? []).ToList();
            foreach (var item in items.Where(item => !templates.Contains(item)))
                yield return $"{item} is placed in {state}, but has no template.";
            foreach (var (item, _) in items.CountBy(item => item).Where(item => item.Value > 1))
                yield return $"{item} is placed more than once in {state}.";
            // A state that Needed doesn't list falls back to an empty array and lacks nothing.
            foreach (var item in Needed.GetValueOrDefault(state, []).Except(items))
                yield return $"{state} can't be played without {item}.";
            if (items.Contains(HUDPanelItemType.ChangeStateToVideo))
                yield return $"{HUDPanelItemType.ChangeStateToVideo} in {state} would replay the intro.";
        }
    }
}
