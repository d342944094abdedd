using Korvastil.Engine.Store;

namespace Korvastil.Game.Economy.TestPurchases;

/// <summary>Stands in for a device's payment sheet: it lies over the whole game, outside its windows and scenes.</summary>
public sealed class TestPurchaseSheet : Component
{
    private const float FadeSeconds = 0.15f;

    public required Button BuyButton { get; init; }

    public required Button CancelButton { get; init; }

    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    public required Label Price { get; init; }

    public required OpacityGroup Group { get; init; }

    /// <summary>Shows the sheet, and ends with true for Buy and false for Cancel.</summary>
    public FrameTask<bool> Ask(Product product)
    {
        Node.KeepAcrossScenes();
        Price.Text = product.Metadata.LocalizedPriceText;
        if (product.Definition.Payouts is [var payout, ..])
        {
            var reward = new RewardModel(RewardType.Currency, payout.Subtype, (int)payout.Quantity);
            Icon.Sprite = reward.GetIcon();
            Amount.Text = reward.Amount.ToText();
        }

        Group.Alpha = 0;
        Group.TweenAlpha(1, FadeSeconds);
        var answer = new FrameTaskSource<bool>();
        BuyButton.Clicked += () => answer.TrySetResult(true);
        CancelButton.Clicked += () => answer.TrySetResult(false);
        return answer.Task;
    }

    public async FrameTask Close()
    {
        Group.KillTweens();
        await Group.TweenAlpha(0, FadeSeconds);
        Node.Destroy();
    }
}
