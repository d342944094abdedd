namespace Korvastil.Game.Orders.RaveReview;

public enum RaveReviewStatus
{
    Activated = 0,
    RoundStarted = 1,
    Claimable = 2,
    Claimed = 3,
    ConvertedToNormal = 4,
}

public sealed class RaveReviewStatusChangedMessage
{
    public RaveReviewStatus Status { get; init; }
}
