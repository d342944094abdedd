/*
 * Checks every profile catalogue by itself and then against the icon rewards found anywhere in the
 * content. Faults of the catalogue are placed at its config, and those of a reward at the reward,
 * where they can be mended.
 */
using System.Globalization;
using Korvastil.Engine.Assets;
using Korvastil.Game.Economy.Rewards;
using Korvastil.Game.Progression.Profile;

namespace Korvastil.Tools.Checks.Progression;

/// <summary>The catalogue has something of each kind to wear, and every reward of an icon names one and can be shown.</summary>
public sealed class ProfileIconsAreSound : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        foreach (var (config, place) in content.All<PlayerProfileConfig>())
        {
            foreach (var id in config.FindBadIds())
                yield return place.Fault(BadId(id));
            // Except leaves the kinds that no item has, so a new enum value is reported until the
            // catalogue has an item of it.
            foreach (var type in Enum.GetValues<PlayerProfileItemType>().Except(config.Items.Select(item => item.Type)))
                yield return place.Fault($"The catalogue has no {type}.");

            var rewards = content.All<RewardModel>().Where(reward => reward.Value.Type == RewardType.ProfileIcon);
            foreach (var (reward, where) in rewards)
            {
                // The reward's ID is looked up in the catalogue of this round, so with several
                // catalogues each must know it.
                if (config.GetItem(reward.ID) is null)
                    yield return where.Fault($"There is no profile icon \"{reward.ID}\".");
                if (reward.OverrideIcon is null)
                    yield return where.Fault($"This reward has no picture without an {nameof(reward.OverrideIcon)}.");
            }
        }
    }

    /// <summary>
    /// Fills the config's own warning text, so the check and the config word a bad id alike.
    /// </summary>
    private static string BadId(string id) =>
        string.Format(CultureInfo.InvariantCulture, PlayerProfileConfig.DUPLICATE_ID_WARNING, id);
}
