namespace Korvastil.Game.Progression.Rewards;

/// <summary>A reward's picture, with its amount when there is more than one.</summary>
public class BasicReward : Component
{
    public required Image Icon { get; init; }

    public Label? CountText { get; init; }

    public Node IconRect => Icon.Node;

    public virtual void Init(RewardModel reward)
    {
        Icon.Sprite = reward.GetIcon();
        if (CountText is null)
            return;
        CountText.Node.Active = reward.Amount > 1;
        CountText.Text = "x" + reward.Amount.ToText();
    }
}
