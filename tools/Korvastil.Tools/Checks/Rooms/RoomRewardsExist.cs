/*
 * Compares the room rewards with each catalogue in both directions. Every reward must name a
 * listed furnishing, and every furnishing marked RewardOnly must turn up in a reward, the starter
 * items or the starter layout.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Economy.Rewards;
using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Tools.Checks.Rooms;

/// <summary>Room rewards name furnishings, and each furnishing that isn't sold is given somewhere.</summary>
public sealed class RoomRewardsExist : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        // Kept as an array because each catalogue goes through the rewards twice.
        var rewards = content.All<RewardModel>().Where(reward => reward.Value.Type == RewardType.RoomItem).ToArray();
        foreach (var (catalog, _) in content.All<RoomCatalogConfig>())
        {
            foreach (var (reward, place) in rewards.Where(reward => catalog.Items.All(item => item.Id != reward.Value.ID)))
                yield return place.Fault($"There is no furnishing \"{reward.ID}\".");

            // What the player starts with counts as given. A starter entry without an item adds
            // only a null.
            var given = rewards.Select(reward => reward.Value.ID)
                .Concat(catalog.StarterItems.Select(entry => entry.Item?.Id))
                .Concat(catalog.StarterLayout.Select(entry => entry.Item?.Id))
                .ToHashSet();
            foreach (var (item, place) in content.All<RoomItemConfig>())
            {
                // Other kinds of unlock pass, even when nothing gives the item.
                if (item.Unlock == RoomItemUnlock.RewardOnly && !given.Contains(item.Id))
                    yield return place.Fault("It is not for sale, and no reward gives it.");
            }
        }
    }
}
