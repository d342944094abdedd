/*
 * Draws one reward as an icon with an amount, and spreads a list of rewards over a set of such
 * slots.
 */
namespace Korvastil.Game.Events.Stickers;

public sealed class StickersRewardElement : Component
{
    public enum TextMode
    {
        HideIf1 = 0,
        ShowAlways = 1,
    }

    public required Image Icon { get; init; }

    public required Label Text { get; init; }

    public TextMode Mode { get; init; }

    /// <summary>Shows the first rewards, one in each slot, and hides the slots that are left over.</summary>
    public static void Fill(IEnumerable<StickersRewardElement> slots, RewardsModel rewards)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.Active = index < rewards.Count;
            if (index < rewards.Count)
                slot.Init(rewards[index]);
        }
    }

    public void Init(RewardModel reward)
    {
        Icon.Sprite = reward.GetIcon();
        // Under HideIf1 an amount of 1 shows the icon alone and 2 brings the text back; ShowAlways
        // shows the text for 1 as well.
        Text.Node.Active = Mode == TextMode.ShowAlways || reward.Amount > 1;
        Text.Text = $"x{reward.Amount.ToText()}";
    }
}
