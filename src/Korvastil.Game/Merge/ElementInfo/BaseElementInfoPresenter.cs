/*
 * Shares the work of the info window's presenters. OnInitialize looks up the item's chain before
 * it calls BuildContent, so derived classes may use ProgressData and the chain helpers there.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.ElementInfo;

public abstract class BaseElementInfoPresenter(MergeElementConfig config) : Presenter<ElementInfoWindow, ElementInfoWindowModel>
{
    protected MergeService MergeService { get; } = User.Require<MergeService>();

    protected ConfigsService ConfigsService { get; } = User.Require<ConfigsService>();

    protected MergeElementConfig Config => config;

    /// <summary>The shown item's chain, if it has one.</summary>
    protected ProgressData? ProgressData { get; private set; }

    protected ElementInfoConfig Templates => ConfigsService.MergeElementInfoConfig;

    protected sealed override void OnInitialize(ElementInfoWindow view)
    {
        ProgressData = ConfigsService.MainBoardLevelConfig.GetMergeProgressByElement(config);
        BuildContent(view.ContentContainer);
    }

    protected abstract void BuildContent(Node container);

    protected MergeElementConfig? GetNextInProgress() => ProgressData?.Next(config);

    /// <summary>
    /// Adds the chain's levels in order. Without a chain nothing is added, and the section stays
    /// hidden.
    /// </summary>
    protected void SetupChainSection(ElementInfoChainSection section)
    {
        var chain = ProgressData?.ProgressChain ?? [];
        foreach (var level in chain)
        {
            var isSelected = level == config;
            // The item that the window is about counts as discovered, even if the service hasn't
            // recorded it.
            var discovered = isSelected || MergeService.IsElementDiscovered(level);
            var count = discovered ? MergeService.GetAvailableMergeElementCount(level.ID) : 0;
            section.AddItem(Templates.ChainItemPrefab, level.ElementIcon, discovered, count, level == chain[^1], isSelected);
        }
    }

    /// <summary>
    /// Call it once for a button: each call adds a handler, and two would open two windows.
    /// </summary>
    protected void SubscribeInfoClick(Button button, MergeElementConfig item) => button.Clicked += () => OpenInfoWindow(item);

    /// <summary>
    /// Passes the current hint item on, so that it isn't lost while moving from item to item.
    /// </summary>
    private void OpenInfoWindow(MergeElementConfig item) =>
        User.Require<WindowManager>().Open(new ElementInfoWindowModel { Config = item, HintItem = Model.HintItem });
}
