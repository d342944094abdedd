/*
 * Builds the content for a consumable, which consists of nothing but its chain of levels.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.ElementInfo;

public sealed class ConsumableElementInfoPresenter(MergeElementConfig config) : BaseElementInfoPresenter(config)
{
    protected override void BuildContent(Node container) =>
        SetupChainSection(Templates.ConsumableContentPrefab.Create(container).ChainSection);
}
