using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Orders.RaveReview;

/// <summary>The banner that passes before a bonus pack is delivered.</summary>
public sealed class RaveReviewSuperRewardsWindow : BaseWindow
{
    public override string Id => "RaveReviewSuperRewards";

    public required SequenceAnimationController BannerAnimation { get; init; }

    public override FrameTask ShowAsync(IWindowAnimationStrategy animation)
    {
        var showing = base.ShowAsync(animation);
        PlayBannerAsync().Forget();
        return showing;
    }

    // The banner blocks nothing, so by its end the player may have opened another window.
    private async FrameTask PlayBannerAsync()
    {
        await BannerAnimation.PlayAsync();
        await User.Require<WindowManager>().Close(this);
    }
}
