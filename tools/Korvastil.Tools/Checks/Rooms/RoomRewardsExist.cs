using Korvastil.Engine.Assets;
using Korvastil.Game.Economy.Rewards;
using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Tools.Checks.Rooms;

public sealed class RoomRewardsExist : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from catalog in content.All<RoomCatalogConfig>()
        from reward in content.All<RewardModel>()
        where reward.Value.Type == RewardType.RoomItem && catalog.Value.Items.All(item => item.Id != reward.Value.ID)
        select reward.Place.Fault($"There is no furnishing \"{reward.Value.ID}\".");
}
